/*
 * Drags a cell from the palette with the pointer and checks where the object ends up. Let go over
 * the map it is placed once at that spot, and let go over a panel it is dropped; in both cases the
 * root must hold no dragged object afterwards.
 */
using Vestry.Tests.Game.CityMap;

namespace Vestry.Tests.Game.Editor;

public sealed class PaletteDragTests
{
    private const string Van = "vehicle_van";

    [Fact]
    public void An_object_dragged_from_the_palette_stays_where_it_is_let_go_on_the_map_and_no_next_copy_follows()
    {
        using var stage = new EditorStage();
        var palette = stage.Root.RightPanel!;
        // Searching for the key first brings the van's cell on to the visible page, where the
        // pointer can reach it.
        stage.Type(palette._inpFindStroke, Van);

        stage.DragCell(palette.ScrControllerRight, Van, EditorStage.MapPoints[0]);

        var van = Assert.Single(stage.Spawner.SimpleSpawnedEntities, entity => entity.Key == Van);
        // The screen point is turned into a world position for the comparison, with 0.05 allowed
        // for rounding.
        Assert.Equal(Camera.ScreenToWorld(EditorStage.MapPoints[0]), van.Node.Position, new Near(0.05f));
        Assert.Null(stage.Root.DraggedObject);
        Assert.False(palette.HasSelectdItems());
        // A further tap on the map shows that the drag left nothing in hand: there must still be
        // exactly one van.
        stage.Host.Pointer.Tap(EditorStage.MapPoints[1]);
        Assert.Single(stage.Spawner.SimpleSpawnedEntities, entity => entity.Key == Van);
    }

    [Fact]
    public void A_drag_let_go_over_the_panels_places_nothing()
    {
        using var stage = new EditorStage();
        var palette = stage.Root.RightPanel!;
        stage.Type(palette._inpFindStroke, Van);

        // The search field serves as a spot that is surely covered by a panel.
        stage.DragCell(palette.ScrControllerRight, Van, Screen.CenterOf(palette._inpFindStroke!.Node));

        Assert.DoesNotContain(stage.Spawner.SimpleSpawnedEntities, entity => entity.Key == Van);
        Assert.Null(stage.Root.DraggedObject);
    }
}
