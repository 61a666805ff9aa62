/*
 * Turns a "room" line of a level into a RoomPlan. Read takes the name, the shell and the named
 * child lines first, and hands the children that are left to PlacementReader and ThingPlanner as
 * placed objects. Drawing the shell gives the background and the centre, from which the framing
 * and the positions of things follow. The framing then supplies the defaults that ReadBox and
 * ReadCamera use for options the file leaves out. Input that breaks a rule ends in an error thrown
 * from the line concerned.
 */
using Vestry.Art.Kit;
using Vestry.Art.Shells;

namespace Vestry.Game.Rooms.Levels;

/// <summary>Reads a "room" line and all that is indented under it.</summary>
internal static class RoomReader
{
    private const float UsualHeight = 4.2f;

    public static RoomPlan Read(LevelLine line)
    {
        // Words are used up in the order in which they are read, so the name comes off the line
        // before ReadShell asks for the width and the depth.
        string name = line.Word("The room's name");
        var shell = ReadShell(line);
        var (background, centre) = shell.Draw();
        LevelLine box = line.TakeOne("box"), camera = line.TakeOne("camera"), first = line.TakeOne("first");
        // The camera's size is read here and not in ReadCamera, because the defaults of both the
        // box and the camera derive from it. Without one, the size is fitted to the background.
        var framing = new RoomFraming(background.Bounds, camera.Positive("size", RoomFraming.SizeToFit(background.Bounds)));
        // The centre lets the planner measure positions from the room's origin instead of from the
        // floor's far corner.
        var things = new ThingPlanner(centre).Plan([.. line.Children.Select(child => PlacementReader.Read(child))]);
        return new RoomPlan
        {
            Name = name,
            Place = line.Place,
            Shell = shell,
            Background = background,
            Things = things,
            Slots = ListSlots(things, first),
            Box = ReadBox(box, framing.Box()),
            Camera = ReadCamera(camera, framing.Camera()),
            HasActivationEffect = line.Option("effect", true),
        };
    }

    private static RoomShell ReadShell(LevelLine line)
    {
        float width = line.Number("The room's width"), depth = line.Number("The room's depth");
        float height = line.Option("height", UsualHeight);
        // One test of the smallest and the largest measure covers all three, and both limits are
        // allowed. A room of 6 by 5 with the usual height has 4.2 and 6, and passes; 6 by 0.5
        // fails on the depth.
        if (Math.Min(height, Math.Min(width, depth)) < 1 || Math.Max(height, Math.Max(width, depth)) > 16)
            throw line.Error("a room measures from 1 to 16 units each way.");
        return new RoomShell(
            width, depth, height, ReadFinish(line.TakeOne("walls"), "wall", RoomShell.WallStyles.Keys),
            ReadFinish(line.TakeOne("floor"), "floor", RoomShell.FloorStyles.Keys));
    }

    private static Finish ReadFinish(LevelLine line, string what, IEnumerable<string> styles)
    {
        string style = line.Word($"The {what} style");
        var colours = line.Colours();
        line.Finish();
        // The count is checked before colours[0] is read below, so a line without colours ends in
        // this error and not in an index out of range.
        if (!styles.Contains(style) || colours.Count is not (1 or 2))
            throw line.Error($"a {what} takes one of {string.Join(", ", styles)}, and one or two colours.");
        // With a single colour, ElementAtOrDefault gives a default that fails the Alpha pattern,
        // so the trim turns white. A second colour that is fully transparent gives white too.
        return new Finish(style, colours[0], colours.ElementAtOrDefault(1) is { Alpha: > 0 } trim ? trim : Palette.White);
    }

    /// <summary>Those that the "first" line names, then the others as the file has them.</summary>
    private static List<ThingPlan> ListSlots(List<ThingPlan> things, LevelLine first)
    {
        // The tree is in drawing order, so sorting by line number is what restores the order of
        // the file.
        var others = things.SelectMany(thing => thing.SelfAndBelow)
            .Where(thing => thing.Kind == ThingKind.Slot)
            .OrderBy(slot => slot.Placement.Place.Line)
            .ToList();
        List<ThingPlan> named = [];
        // Moves slots from one list to the other, so that a slot cannot be taken twice. Slots may
        // share a name: with two called "cup", naming it once takes the one higher in the file,
        // naming it again takes the other, and a third time throws.
        while (!first.IsUsedUp)
        {
            string name = first.Word("A slot's name");
            named.Add(others.Find(slot => slot.Name == name) ?? throw first.Error(
                named.Exists(slot => slot.Name == name) ? $"{name} is listed twice." : $"the room has no slot \"{name}\"."));
            others.Remove(named[^1]);
        }

        first.Finish();
        // An empty "first" line leaves the slots wholly in file order.
        return [.. named, .. others];
    }

    private static BoxPlan ReadBox(LevelLine line, BoxPlan usual)
    {
        // The area is given by its middle and its size, and either can be set alone while the
        // other keeps its default.
        var spawnArea =
            Rect.Around(line.Option("spawnAt", usual.SpawnArea.Center), line.Option("spawnSize", usual.SpawnArea.Size));
        // MaxDragItems is read as a fraction and rounded up, so 2.5 becomes 3 and 0.5 becomes 1,
        // not 0.
        var box = new BoxPlan(line.Option("at", usual.Position), spawnArea)
        {
            RandomizeOrder = line.Option("randomizeOrder", usual.RandomizeOrder),
            MaxDragItems = (int)Math.Ceiling(line.Positive("maxDragItems", usual.MaxDragItems)),
            JumpDuration = line.Positive("jumpDuration", usual.JumpDuration),
            JumpHeight = line.Option("jumpHeight", usual.JumpHeight),
            ShowDuration = line.Positive("showDuration", usual.ShowDuration),
            HideDuration = line.Positive("hideDuration", usual.HideDuration),
        };
        line.Finish();
        return box;
    }

    /// <summary>
    /// An option that the line lacks keeps the value from the framing, so a bare "camera" line
    /// gives a camera fitted to the room.
    /// </summary>
    private static CameraPlan ReadCamera(LevelLine line, CameraPlan usual)
    {
        var camera = new CameraPlan
        {
            MaxSize = line.Positive("maxSize", usual.MaxSize),
            MinSize = line.Positive("minSize", usual.MinSize),
            MaxAllowedCamWidth = line.Positive("maxAllowedCamWidth", usual.MaxAllowedCamWidth),
            ZoomSpeed = line.Positive("zoomSpeed", usual.ZoomSpeed),
            SizeProximity = line.Positive("sizeProximity", usual.SizeProximity),
            StartSize = line.Positive("startSize", usual.StartSize),
            StartZoom = line.Positive("startZoom", usual.StartZoom),
            StartPositionOffset = line.Option("startPositionOffset", usual.StartPositionOffset),
            DragSpeed = line.Positive("dragSpeed", usual.DragSpeed),
            MoveSpeed = line.Positive("moveSpeed", usual.MoveSpeed),
            PanHorizontal = line.Option("panHorizontal", usual.PanHorizontal),
            PanVertical = line.Option("panVertical", usual.PanVertical),
            PanAreaSize = line.Option("panAreaSize", usual.PanAreaSize),
            PanAreaOffset = line.Option("panAreaOffset", usual.PanAreaOffset),
            AutoPanBorderSize = line.Positive("autoPanBorderSize", usual.AutoPanBorderSize),
            AutoPanSpeed = line.Positive("autoPanSpeed", usual.AutoPanSpeed),
            EnableAutoPan = line.Option("enableAutoPan", usual.EnableAutoPan),
        };
        line.Finish();
        return camera;
    }
}
