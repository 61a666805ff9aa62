/*
 * Turns a LevelPlan into a tree of nodes: the level and its backdrop at the root, a node for each
 * stage, and the rooms under their stage. Room wires the Room component to its parts by filling
 * its fields while the node's arguments are evaluated. The caller gets the Level component, whose
 * node is the root.
 */
using Vestry.Game.Rooms.Authoring;
using Vestry.Game.Rooms.Levels;

namespace Vestry.Game.Rooms.Layouts;

/// <summary>A level as a tree. All of it is active: the components read it when they are created, and then hide it.</summary>
public static class LevelLayout
{
    private const float CameraZ = -10;

    /// <summary>It belongs under a plain node of scale 1, in a scene with a <see cref="CameraRig"/>.</summary>
    public static Level Build(LevelPlan plan)
    {
        var root = new Node(plan.Name, new Level().As(out var level), Backdrop(plan.Backdrop.Sprite));
        foreach (var stagePlan in plan.Stages)
        {
            root.Add(new Node(stagePlan.Name, [new LevelStage().As(out var stage), .. stagePlan.Rooms.Select(Room)]));
            // The order of these calls is the order of play. Level.OnStart enters the first stage
            // unchecked, so a plan needs at least one.
            level.AddStage(stage);
        }

        return level;
    }

    private static RectNode Backdrop(Sprite picture) => new("Backdrop", new Image(picture), new Canvas
    {
        Space = CanvasSpace.Camera,
        SortingLayer = SortingLayer.Default,
        SortingOrder = RoomOrder.Backdrop,
        TakesHits = false,
    });

    private static Node Room(RoomPlan plan)
    {
        var room = new Room();
        var things = new ThingLayout(plan);
        // The order of the arguments matters: the spawn area must be made before the box that
        // takes it.
        var node = new Node(plan.Name, room, new SpriteHierarchySorter().As(out var sorter),
            new Node("Background", new SpriteRenderer(plan.Background).As(out room._background)),
            things.Build().As(out room._itemSlotManager).Node,
            SpawnArea(plan.Box.SpawnArea).As(out var spawnArea).Node,
            ItemBoxLayout.Build(plan.Box, spawnArea, plan.Camera.Reach).As(out room._itemBox).Node,
            new Node("Camera", new VirtualCamera(), Camera(plan.Camera).As(out room._camera)) { LocalZ = CameraZ });
        node.LocalPosition = plan.Position;
        if (plan.HasActivationEffect)
            node.Add(RoomEffectsLayout.SlotActivation().Node);
        // Comes last, once the pictures, the box and the optional effect are all in the tree.
        sorter.UpdateRenderOrder();
        return node;
    }

    private static RoomCamera Camera(CameraPlan plan) => new(plan) { _dragBlockerMask = RoomInput.InteractiveLayer };

    /// <summary>
    /// Only marks a region for the box, and must not catch the pointer.
    /// </summary>
    private static BoxCollider SpawnArea(Rect area) =>
        new Node("Spawn area") { LocalPosition = area.Center }.Add(new BoxCollider { Size = area.Size, TakesHits = false });
}
