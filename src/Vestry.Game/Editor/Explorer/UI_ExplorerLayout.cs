/*
 * Builds the explorer window and its list entries, filling in the fields that UI_Explorer and
 * UI_ExplorerItem use at run time. Explorer wires up the list, path box and close button, and its
 * templates build a new entry through Entry at each call.
 */
using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Explorer;

public static class UI_ExplorerLayout
{
    private static readonly Color Shade = new(0.24f, 0.16f, 0.27f, 0.45f);

    /// <summary>Wider than any screen that the editor is laid out for.</summary>
    private const float ShadeSide = 6000;

    public static UI_ExplorerItem Entry(Sprite icon)
    {
        var item = new UI_ExplorerItem();
        // The item is a component of this node, so returning it hands on the whole entry. The icon
        // ends at 14 + 30 = 44, which leaves 12 before the name at 56.
        new RectNode("Entry", item, new Image(Panels.Well), new Button().As(out item.btn),
            ListItemLayout.Mark().As(out item.imgSelected),
            Kit.Icon(icon, 30).Pin(Anchor.Left, 14).Ref(out item.imgIcon),
            Kit.Text("", ListItemLayout.RowText).Fill(new Insets(56, 0, 12, 0)).Ref(out item.txtName))
        { Size = new Vector2(ListItemLayout.RowWidth, ListItemLayout.RowHeight) };
        return ListItemLayout.Tall(item, ListItemLayout.RowHeight);
    }

    public static RectNode Explorer(out UI_Explorer explorer)
    {
        // Made first, because the out arguments below write into its fields.
        explorer = new UI_Explorer
        {
            backPrefab = () => Entry(Glyphs.Back),
            currentPrefab = () => Entry(Glyphs.Info),
            folderPrefab = () => Entry(Glyphs.Next),
            filePrefab = () => Entry(Glyphs.Document),
        };
        var list = ScrollerLayout.ScrollList(() => Entry(Glyphs.Document), out explorer.scrollerController);

        // The window is modal: a shade over the editor keeps the panels under it out of the way and out of reach.
        var shade = new RectNode("Shade", new Image { Color = Shade, IsHitTarget = true }).Sized(ShadeSide);
        // The explorer sits on the outer node and _rectParent is not set here, so SetParentActive
        // hides the shade together with the window.
        return new RectNode("Explorer", explorer).Sized(440, 620).With(shade, Kit.Picture(Panels.Card).Named("Window").Fill().With(
            Kit.Input().Dock(Anchor.Top, 20, 20).Tall(48).Tune<TextInput>(input => input.IsReadOnly = true).Ref(out explorer.inpPath),
            Kit.RoundButton(Glyphs.Close, Tone.Warn, side: 48).Pin(Anchor.TopRight, -16, -16).Ref(out explorer._btnClose),
            list.Fill(new Insets(20, 84, 20, 20))));
    }
}
