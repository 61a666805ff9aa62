using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Panes;

/// <summary>The pieces that the lines, combined-objects and camera panels and the sub-editor are made of.</summary>
internal static class ToolPanelParts
{
    public const float Width = 396;
    public const float ButtonHeight = 48;

    /// <summary>
    /// Room under a cell's picture for its key, broken after its underscores: two lines, or three at the least scale. A
    /// short key sits at the bottom, clear of the plus that an adding cell shows in its middle.
    /// </summary>
    public const float CellCaptionHeight = 38;

    /// <summary>A key too long for its cell shrinks no smaller than this share of its size, and stays legible.</summary>
    public const float CellCaptionLeastScale = 0.7f;

    public static TextStyle Heading => ListItemLayout.RowText with { Size = 30 };

    public static TextStyle Note => ListItemLayout.RowText with { Size = 20 };

    public static RectNode Title(string text, float width = Width) => Kit.Text(text, Heading).Sized(width - 60, 44);

    public static RectNode Caption(string text, float width = Width) => Kit.Text(text, ListItemLayout.RowText).Sized(width, 32);

    public static RectNode Close() => Kit.RoundButton(Glyphs.Close, Tone.Warn, side: 44).Pin(Anchor.TopRight, 10, 10);

    public static RectNode TextButton(string text, Tone tone, float width = 180) =>
        Kit.Button(tone, null, Kit.Text(text, TextStyle.On(tone, 26))).Named(text).Sized(width, ButtonHeight);

    /// <summary>A caption with its field beside it.</summary>
    public static RectNode Labelled(string caption, RectNode field, float captionWidth = 150) =>
        Kit.Row(Kit.Text(caption, ListItemLayout.RowText).Sized(captionWidth, DetailItemsLayout.FieldHeight), field).Spaced(8);

    /// <summary>A scrolling grid of square cells of <paramref name="cell"/> pixels.</summary>
    public static RectNode GridList(float cell, float width, float height, out KV_UI_ScrollItemGridController list)
    {
        var scroller = new KV_UI_Scroller();
        var grid = new GridLayout { CellSize = new Vector2(cell), Spacing = new Vector2(8), Alignment = Anchor.TopLeft };
        list = new KV_UI_ScrollItemGridController { itemPrefab = () => GridCell(cell), scroller = scroller, grid = grid };
        scroller.contentGroup = grid;
        var content = new RectNode("Content", grid).Fill();
        scroller._contentRectTransform = content;
        var handle = new RectNode("Handle", new Image(Panels.Rounded) { Color = ListItemLayout.Accent })
            .At(Anchor.Top).Sized(ScrollerLayout.SliderWidth, ScrollerLayout.SliderWidth);
        var slider = new RectNode("Slider", new Image(Panels.Well),
            new Slider { Direction = SliderDirection.TopToBottom, Handle = handle, ShadesImage = false }.As(out scroller.slider),
            Kit.Layer("Travel", handle)).Dock(Anchor.Right).Wide(ScrollerLayout.SliderWidth);
        return new RectNode("GridList", scroller, list, new Image(Panels.Well),
            Kit.Layer("Viewport", new RectMask(), new HitArea(), content).Fill(new Insets(6, 6, 6 + ScrollerLayout.SliderWidth, 6)),
            slider)
        { Size = new Vector2(width, height) };
    }

    /// <summary>A picture with its key under it, or a plus that adds an entry.</summary>
    public static UI_GridItem GridCell(float side)
    {
        var cell = new UI_GridItem();
        new RectNode("Cell", cell, new Image(Panels.Card), new Button().As(out cell.btn),
            new RectNode("Picture", new Image().As(out cell.img)).Fill(new Insets(6, 6, 6, CellCaptionHeight + 4)),
            Kit.Text("", ListItemLayout.RowText with { Size = 14, Alignment = Anchor.Bottom, Wraps = true })
                .Tune<Label>(label => label.MinScale = CellCaptionLeastScale).Dock(Anchor.Bottom, 2, 3).Tall(CellCaptionHeight)
                .Ref(out cell.txtName),
            Kit.IconButton(Glyphs.Plus, Tone.Go, side: side * 0.6f).At(Anchor.Center).Inactive().Ref(out cell.btnAdd),
            ListItemLayout.Mark().As(out cell.imgSelected))
        { Size = new Vector2(side) };
        return cell;
    }
}
