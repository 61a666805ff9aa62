using Vestry.Art.Ui;
using Vestry.Game.Editor.Widgets;
using Vestry.Game.Ui;

namespace Vestry.Game.Editor.Panes;

/// <summary>The background tree down the left, and the palette of objects down the right.</summary>
public static class PaletteLayout
{
    public const float Width = 420;
    public const int PackButtons = 5;
    public const int Columns = 5;
    public static readonly Vector2 CellSize = new(78, 102);

    /// <summary>
    /// A caption shrinks no further than this share of its size; three lines of it fit under the picture, and a long key
    /// without an underscore, such as the spawn point's, still fits on one line rather than breaking inside the word.
    /// </summary>
    public const float CaptionFloor = 0.7f;
    public const float CellGap = 4;

    /// <summary>Between the top bar and the status line, along the left edge.</summary>
    public static RectNode LeftPanel(out UI_LeftPanel panel)
    {
        panel = new UI_LeftPanel();
        var list = ScrollerLayout.ScrollList(() => ListItemLayout.TreeRow(null), out panel.scrControllerLeft);
        return Kit.Picture(Panels.Card).Named("LeftPanel").With(panel,
            Kit.Text("Backgrounds", TitleStyle).Dock(Anchor.Top, 12, 20).Tall(40),
            list.Fill(new Insets(16, 60, 16, 16)));
    }

    /// <summary>All, a button per pack, the search, the caption, thirty cells and the page row.</summary>
    public static RectNode RightPanel(out UI_RightPanel panel)
    {
        panel = new UI_RightPanel();
        var packs = new List<SceneObject> { EditorKit.TextButton("All", 124, UI_RightPanel.ChosenTone, height: 40).Ref(out panel._btnAll) };
        for (int i = 0; i < PackButtons; i++)
        {
            packs.Add(EditorKit.TextButton($"Pack {i + 1}", 124, height: 40).Ref<Button>(out var button));
            panel._btnList.Add(button);
        }
        var search = SearchField(out panel._inpFindStroke);
        var cells = Grid(out panel.scrControllerRight);
        var pages = PaginatorLayout.Paginator(out panel.paginator);
        return Kit.Picture(Panels.Card).Named("RightPanel").With(panel,
            Kit.Column(
                Kit.Text("Objects", TitleStyle).Sized(Width - 32, 40),
                Kit.Grid(3, new Vector2(124, 40), [.. packs]).Spaced(6),
                search,
                Kit.Text("All", EditorKit.Words with { Alignment = Anchor.Center }).Sized(Width - 32, 32).Named("Caption").Ref(out panel._txtLabel),
                cells,
                pages.Wide(Width - 32)).Spaced(10).Aligned(Anchor.Top).Fill(new Insets(16, 12)));
    }

    public static UI_GridItem Cell()
    {
        var cell = new UI_GridItem { spriteNormal = Panels.Well, spriteSelected = Panels.Well, spriteActivated = Panels.Well };
        new RectNode("Cell", cell, new Image(Panels.Well), new Button().As(out cell.btn),
            Kit.Layer("Decor", new CanvasGroup { Alpha = UI_MarkedItem.DimmedAlpha }.As(out cell.decorAlpaha)),
            new RectNode("Picture", new Image().As(out cell.img)).Fill(new Insets(9, 4, 9, 48)),
            Kit.Text("", EditorKit.SmallWords with { Size = 15, Alignment = Anchor.Center, Wraps = true }).Dock(Anchor.Bottom, 2, 3).Tall(46)
                .Ref(out cell.txtName),
            Kit.IconButton(Glyphs.Plus, Tone.Go, side: 48).At(Anchor.Center).Named("Add").Inactive().Ref(out cell.btnAdd),
            new RectNode("Selected", new Image(Panels.Rounded) { Color = ListItemLayout.Accent.WithAlpha(0.45f) }).Fill().Inactive()
                .As(out cell.imgSelected))
        { Size = CellSize };
        // Long keys break at their underscores rather than shrink out of reading.
        cell.txtName!.MinScale = CaptionFloor;
        return cell;
    }

    private static RectNode SearchField(out TextInput input)
    {
        var style = EditorKit.Words with { Size = 22 };
        var text = Kit.Text("", style).Fill(new Insets(12, 0)).Ref<Label>(out var label);
        var hint = Kit.Text("Search keys", style with { Color = style.Color.WithAlpha(0.45f) }).Fill(new Insets(12, 0));
        input = new TextInput(label) { Placeholder = hint };
        return Kit.Picture(Panels.Well).Named("Search").Sized(Width - 32, 40).With(input, text, hint);
    }

    private static TextStyle TitleStyle => TextStyle.Line with { Size = 30, Alignment = Anchor.Left };

    /// <summary>Five across and six down: one page shows whole, so the grid never needs its slider.</summary>
    private static RectNode Grid(out KV_UI_ScrollItemGridController grid)
    {
        var scroller = new KV_UI_Scroller { direction = ScrollerDirection.vert };
        grid = new KV_UI_ScrollItemGridController { itemPrefab = Cell, scroller = scroller };
        var content = new RectNode("Content",
            new GridLayout { CellSize = CellSize, Spacing = new Vector2(CellGap), Columns = Columns, Alignment = Anchor.TopLeft }
                .As(out scroller.contentGroup)).Fill();
        grid.grid = (GridLayout)scroller.contentGroup;
        scroller._contentRectTransform = content;
        float side = Columns * CellSize.X + (Columns - 1) * CellGap;
        float rows = MathF.Ceiling(UI_RightPanel.CellsOnPage / (float)Columns);
        return new RectNode("Cells", scroller, grid, Kit.Layer("Viewport", new RectMask(), new HitArea(), content))
            .Sized(side, rows * CellSize.Y + (rows - 1) * CellGap);
    }
}
