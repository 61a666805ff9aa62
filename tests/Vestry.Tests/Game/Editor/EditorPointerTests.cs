/*
 * Checks what the editor does with pointer and keys on placed objects: picking up and putting
 * down, copying, deleting, selecting and the inspector opened by the right button. The tests place
 * objects through an EditorBench, aim at them with ScreenOf, and read the result from Root and
 * Spawner. Dragging here is a state between two presses, so releasing the button does not end it.
 * The keys act on the object under the pointer, which is why the pointer is moved there first.
 */
using Vestry.Game.CityMap.Entities;
using Vestry.Game.Editor.Inspector;
using Vestry.Tests.Game.CityMap;

namespace Vestry.Tests.Game.Editor;

public sealed class EditorPointerTests
{
    /// <summary>
    /// A screen point, in pixels, away from the objects the tests place at the world's origin.
    /// </summary>
    private static readonly Vector2 Elsewhere = new(700, 400);

    [Fact]
    public void A_press_picks_an_object_up_and_the_next_one_puts_it_down_where_the_pointer_is()
    {
        using var bench = new EditorBench();
        var lamp = bench.Place("street_lamp", Vector2.Zero);
        var grab = EditorBench.ScreenOf(lamp);
        bench.Host.Pointer.MoveTo(grab);
        Assert.Equal([lamp], bench.Root.HighlightedEntities);

        bench.Host.Pointer.Press();
        bench.Host.Pointer.Release();
        Assert.Same(lamp, bench.Root.DraggedObject);
        bench.Host.Pointer.Glide(grab + new Vector2(200, 100));
        bench.Host.Pointer.Press();
        bench.Host.Pointer.Release();

        Assert.False(bench.Root.IsDragging);
        Assert.Same(lamp, bench.Root.SelectedEntity);
        // The object keeps its place relative to the pointer, so its centre moves by the same
        // (200, 100) as the glide, to within half a pixel.
        Assert.Equal(grab + new Vector2(200, 100), EditorBench.ScreenOf(lamp), new Near(0.5f));
        Assert.Equal(0, lamp.Node.Z);
        Assert.True(lamp.isSelected);
    }

    [Fact]
    public void C_copies_the_object_under_the_pointer_and_a_press_puts_the_copy_down_while_the_source_stays()
    {
        using var bench = new EditorBench();
        var lamp = bench.Place("street_lamp", Vector2.Zero, order: 7);
        var at = lamp.Node.Position;
        bench.Host.Pointer.MoveTo(EditorBench.ScreenOf(lamp));

        bench.Key(Key.C);
        // The copy is on the pointer at once, with no press needed, and the source must not move
        // with it.
        var copy = bench.Root.DraggedObject!;
        bench.Host.Pointer.Glide(Elsewhere);
        bench.Host.Pointer.Press();
        bench.Host.Pointer.Release();

        Assert.NotSame(lamp, copy);
        Assert.Equal(at, lamp.Node.Position);
        Assert.Equal((copy.Key, copy.GetSortingOrder()), ("street_lamp", 7));
        Assert.Equal(2, bench.Spawner.SimpleSpawnedEntities.Count);
        Assert.False(bench.Root.IsDragging);
    }

    [Fact]
    public void Delete_removes_the_object_under_the_pointer_but_not_while_the_maker_types()
    {
        using var bench = new EditorBench();
        var lamp = bench.Place("street_lamp", Vector2.Zero);
        // The tap puts the keyboard in the name field, and both keys must then leave the map alone
        // although the pointer is over the lamp.
        bench.Host.Pointer.Tap(bench.Root.TopPanel!._inptName!.Node);
        bench.Host.Pointer.MoveTo(EditorBench.ScreenOf(lamp));

        bench.Key(Key.Delete);
        bench.Key(Key.C);
        Assert.Equal([lamp], bench.Spawner.SimpleSpawnedEntities);
        Assert.False(bench.Root.IsDragging);

        // A press on the map ends the typing but also picks the lamp up, so the drag is stopped
        // before Delete is tried again.
        bench.Host.Pointer.Press();
        bench.Host.Pointer.Release();
        bench.Root.StopDragging(false);
        bench.Key(Key.Delete);
        Assert.Empty(bench.Spawner.SimpleSpawnedEntities);
        Assert.False(lamp.Exists());
        Assert.Equal("street_lamp is removed", bench.Status);
    }

    [Fact]
    public void The_inspector_makes_C_copy_nothing_and_closes_when_its_object_goes()
    {
        using var bench = new EditorBench();
        var lamp = bench.Place("street_lamp", Vector2.Zero);
        bench.Host.Pointer.MoveTo(EditorBench.ScreenOf(lamp));
        bench.Host.Pointer.Press(MouseButton.Right);
        bench.Host.Pointer.Release(MouseButton.Right);
        // The second gives the inspector time to open; the same wait follows the removal.
        bench.Host.Run(1);
        Assert.True(Hint.IsAnyHintOpen());
        Assert.Same(lamp, bench.Root.SelectedEntity);

        bench.Key(Key.C);
        Assert.Single(bench.Spawner.SimpleSpawnedEntities);

        bench.Root.DestroyEntity(lamp);
        bench.Host.Run(1);
        Assert.False(Hint.IsAnyHintOpen());
        Assert.Empty(bench.Host.Errors);
    }

    [Fact]
    public void The_inspector_writes_what_is_typed_to_its_object_and_flips_it_as_its_box_shows()
    {
        using var bench = new EditorBench();
        bench.Root.BackgroundSpawner!.SetFlipX(true);
        var lamp = bench.Place("street_lamp", Vector2.Zero);
        bench.Host.Pointer.MoveTo(EditorBench.ScreenOf(lamp));
        bench.Host.Pointer.Press(MouseButton.Right);
        bench.Host.Pointer.Release(MouseButton.Right);
        bench.Host.Run(1);
        var hint = SceneTree.Find<HintBase>()!;

        hint._scaleX!.Text = "2";
        hint._sortOrder!.Text = "12";
        // NaN is refused and X stays at 0, while the Y typed after it is taken.
        hint._vectorX!.Text = "NaN";
        hint._vectorY!.Text = "1.5";
        bench.Host.Pointer.Tap(hint._checkBoxFlipX!.Node);

        // Scale 2 and the flip together give -2 in x; y keeps its 1.
        Assert.Equal(new Vector2(-2, 1), lamp.Node.Scale, new Near(0.001f));
        Assert.Equal((true, 12, 0f, 1.5f), (lamp.GetFlipX(), lamp.GetSortingOrder(), lamp.Node.Position.X, lamp.Node.Position.Y));
        Assert.True(hint._checkBoxFlipX.GetState());
        Assert.True(Hint.IsAnyHintOpen());
    }

    [Fact]
    public void Deselecting_returns_the_outline_even_with_selections_switched_off_since()
    {
        using var bench = new EditorBench();
        var lamp = bench.Place("street_lamp", Vector2.Zero);
        bench.Root.SetSelectedEntity(lamp);
        Assert.NotNull(lamp.outlineRenderer);

        SelectionOutlinePool.Instance!.ShowSelection = false;
        // The tap deselects the lamp, and its outline must go back to the pool even though
        // ShowSelection is now false.
        bench.Host.Pointer.Tap(Elsewhere);

        Assert.Null(lamp.outlineRenderer);
        Assert.Null(bench.Root.SelectedEntity);
    }

    [Fact]
    public void On_a_mirrored_background_copies_and_loaded_objects_show_mirrored_only_by_their_own_flags()
    {
        using var bench = new EditorBench();
        bench.Root.BackgroundSpawner!.SetFlipX(true);
        var plain = bench.Place("street_lamp", new(1, 1));
        var mirrored = bench.Place("bench", new(-1, 1));
        // ApplyFlips comes after SetFlipX, so that the node shows the new flag.
        mirrored.SetFlipX(true, mirrored.Node.Parent!.Scale);
        mirrored.ApplyFlips();

        var copy = bench.Spawner.CopyObject(plain)!;
        bench.Files.SaveToJson("Mirror");
        bench.Files.LoadFromJson(Path.Combine(bench.MapsFolder, "Mirror.json"));

        Assert.True(copy.Node.Scale.X > 0);
        // Sorted by key and flag, so the order in which the file gives the objects back does not
        // matter.
        Assert.Equal([("bench", true), ("street_lamp", false), ("street_lamp", false)],
            bench.Spawner.SimpleSpawnedEntities.Select(entity => (entity.Key, entity.Node.Scale.X < 0)).Order());
    }
}
