/*
 * Builds a checkbox as a node tree in one call and returns its component with the button, frame,
 * mark and caption references already filled in.
 */
using Vestry.Art.Ui;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Widgets;

public static class CheckBoxLayout
{
    public const float BoxSide = 32;

    public static readonly Color Usable = new(0.35f, 0.23f, 0.21f);
    public static readonly Color Unusable = new(0.35f, 0.23f, 0.21f, 0.4f);

    /// <summary>A box with its caption beside it; the whole line answers the pointer.</summary>
    public static UI_CheckBox CheckBox(string caption, bool ticked = true)
    {
        var box = new UI_CheckBox { state = ticked, clrActive = Usable, clrNonActive = Unusable };
        // The caption starts at BoxSide + 10 = 42, which leaves a gap of 10 after the box. The
        // mark is inset by 8 on each side, so it is 32 - 16 = 16 across.
        new RectNode("CheckBox", box, new Button().As(out box.btn),
            new RectNode("Frame", new Image(Panels.Rounded).As(out box.imgStroke),
                Kit.Layer("Hollow", new Image(Panels.Well)).Fill(3),
                new RectNode("Mark", new Image(Panels.Rounded)).Fill(8).As(out box.imgChechmark)).Pin(Anchor.Left).Sized(BoxSide, BoxSide),
            Kit.Text(caption, ListItemLayout.RowText).Fill(new Insets(BoxSide + 10, 0, 0, 0)).Ref(out box.txtName))
        { Size = new Vector2(240, BoxSide) };
        return box;
    }
}
