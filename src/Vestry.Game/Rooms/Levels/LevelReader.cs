using Vestry.Art.Shells;

namespace Vestry.Game.Rooms.Levels;

/// <summary>
/// Reads the format that docs/content.md describes. Whether the result is fit to play is for the validator to say.
/// </summary>
public static class LevelReader
{
    // Finished stages stay in the scene, so the next one must be out of their sight.
    private const float StageGap = 30;
    private const float RoomGap = 0.4f;

    /// <exception cref="LevelException">The text cannot be understood.</exception>
    public static LevelPlan Read(string name, string text)
    {
        var root = LevelLine.Parse(name, text);
        var backdrop = ReadBackdrop(root.TakeOne("backdrop"));
        List<StagePlan> stages = [];
        float? left = null;
        foreach (var line in root.Take("stage"))
        {
            string stageName = line.Word("The stage's name");
            List<RoomPlan> rooms = [];
            foreach (var roomLine in line.Take("room"))
            {
                var room = RoomReader.Read(roomLine);
                roomLine.Finish();
                float halfWidth = room.Background.Bounds.Width / 2;
                rooms.Add(room with { Position = new Vector2(left + halfWidth ?? 0, 0) });
                left = rooms[^1].Position.X + halfWidth + RoomGap;
            }

            line.Finish();
            stages.Add(new StagePlan(stageName, rooms.Count > 1 ? ShareCamera(rooms) : rooms, line.Place));
            left += StageGap;
        }

        root.Finish();
        return new LevelPlan(name, backdrop, stages);
    }

    private static Backdrop ReadBackdrop(LevelLine line)
    {
        var colours = line.Colours();
        line.Finish();
        return colours is [var top, var bottom] ? new Backdrop(top, bottom) : throw line.Error("\"backdrop\" takes two colours.");
    }

    /// <summary>
    /// Only the last room of a stage gets the camera, so it must reach them all. It starts on that room, whose box starts the
    /// clock, and far enough out for the neighbour to show.
    /// </summary>
    private static List<RoomPlan> ShareCamera(List<RoomPlan> rooms)
    {
        const float Glimpse = 2;
        var last = rooms[^1];
        var area = rooms
            .Select(room => Rect.Around(room.Position + room.Camera.PanAreaOffset, room.Camera.PanAreaSize))
            .Aggregate((all, next) => all.Union(next));
        float playSize = last.Camera.PlaySize + Glimpse / 2 / RoomFraming.Aspect;
        float maxSize = Math.Max(playSize, area.Width / 2 / RoomFraming.Aspect);
        return rooms.ConvertAll(room => room with
        {
            Camera = last.Camera with
            {
                MaxSize = maxSize,
                StartSize = maxSize,
                StartZoom = playSize / maxSize,
                StartPositionOffset =
                    last.Position - room.Position + last.Camera.StartPositionOffset - new Vector2(Glimpse / 2, 0),
                DragSpeed = CameraPlan.DragSpeedFor(maxSize),
                AutoPanSpeed = last.Camera.AutoPanSpeed * maxSize / last.Camera.MaxSize,
                PanAreaSize = area.Size,
                PanAreaOffset = area.Center - room.Position,
            },
        });
    }
}
