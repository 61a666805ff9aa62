using Vestry.Art.Kit;
using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Panes;

/// <summary>The bar across the top of the editor, with the menu that its three menu buttons drop.</summary>
public static class TopPanelLayout
{
    public const float Height = 72;
    public const string PlayTestWidth = "1080";
    public const string PlayTestHeight = "1920";

    public static readonly Color Flipped = Palette.Sun;
    public static readonly Color NotFlipped = Color.White;

    /// <summary>
    /// Docked along the top. The menu goes last on the canvas, over everything that it drops across; the side panels
    /// that the menus show are handed to the panel by the editor's layout.
    /// </summary>
    public static RectNode Build(out UI_TopPanel panel, out Label zoom, out RectNode menu)
    {
        panel = new UI_TopPanel { _clrFlipped = Flipped, _clrNotFlipped = NotFlipped };
        var name = DetailItemsLayout.Field(240).Ref(out panel._inptName);
        // A new map has no name until the maker gives it one: a save before then is refused.
        var hint = Kit.Text("name the map", DetailItemsLayout.FieldText with { Color = DetailItemsLayout.FieldText.Color.WithAlpha(0.45f) })
            .Fill(new Insets(8, 0));
        name.With(hint);
        panel._inptName!.Placeholder = hint;
        panel._inptName.SetWithoutNotify("");
        var resolution = Kit.Column(
            Kit.Row(
                Kit.Text("Play-test", EditorKit.Words).Sized(100, DetailItemsLayout.FieldHeight),
                DetailItemsLayout.Field(76).Ref(out panel._inpWidthResolution),
                Kit.Text("×", EditorKit.Words with { Alignment = Anchor.Center }).Sized(20, DetailItemsLayout.FieldHeight),
                DetailItemsLayout.Field(76).Ref(out panel._inpHeightResolution)).Spaced(4),
            Kit.Text("width 0: the game's own camera", EditorKit.SmallWords).Sized(280, 20).Named("GameCamera").As(out var note))
            .Spaced(2).Named("Resolution");
        panel._gameCameraNote = note;
        panel._inpWidthResolution!.SetWithoutNotify(PlayTestWidth);
        panel._inpHeightResolution!.SetWithoutNotify(PlayTestHeight);
        panel._dropDownList = DropDownListLayout.DropDownList();
        menu = panel._dropDownList.RectNode;

        var bar = new RectNode("TopPanel", panel, new Image(Panels.Card),
            Kit.Row(
                EditorKit.Labelled("Name", name, 64),
                EditorKit.Labelled("Scale", DetailItemsLayout.Field(70).Ref(out panel._inpScale), 60),
                EditorKit.TextButton("Flip X", 84).Ref(out panel._btnFlipX),
                EditorKit.TextButton("Flip Y", 84).Ref(out panel._btnFlipY),
                resolution,
                EditorKit.TextButton("Centre", 96).Ref(out panel._btnCentering),
                EditorKit.TextButton("File", 76, Tone.Calm).Ref(out panel._btnFile),
                EditorKit.TextButton("Settings", 104, Tone.Calm).Ref(out panel._btnSettings),
                EditorKit.TextButton("Panels", 92, Tone.Calm).Ref(out panel._btnPanels),
                Kit.Spacer(),
                Kit.Text("Zoom", EditorKit.Words).Sized(64, DetailItemsLayout.FieldHeight),
                Kit.Text("", EditorKit.Words).Sized(72, DetailItemsLayout.FieldHeight).Named("Zoom").Ref(out zoom),
                EditorKit.TextButton("Play-test", 120, Tone.Go).Ref(out panel._btnInGame),
                EditorKit.TextButton("Quit", 76, Tone.Warn).Ref(out panel._btnCloseApp))
            .Spaced(10).Fill(new Insets(16, 6, 16, 8))).Dock(Anchor.Top).Tall(Height);
        panel.InpScale!.SetWithoutNotify("1");
        return bar;
    }
}
