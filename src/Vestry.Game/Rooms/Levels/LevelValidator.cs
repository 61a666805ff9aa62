namespace Vestry.Game.Rooms.Levels;

/// <summary>Finds what is wrong with a level. Every fault names the file and the line.</summary>
public static class LevelValidator
{
    // A thing takes up to three places in the sorting walk, which must end below the front order.
    private const int MostThings = 300;

    /// <summary>Objects that a player takes for one another at a glance, so that a room holds one of each pair at most.</summary>
    private static readonly (string, string)[] LookAlikes =
    [
        ("DressForm", "TailorsDummy"),
        ("PlasterBust", "Bust"),
        ("StarTelescope", "BrassTelescope"),
        ("NestingBox", "NestBox"),
        ("PaintTin", "PaintPot"),
        ("YarnBall", "WoolBall"),
    ];

    /// <summary>The quick checks, which the game runs on loading.</summary>
    public static IEnumerable<string> Check(LevelPlan level)
    {
        if (level.Stages.Count == 0)
            yield return new LevelPlace(level.Name, 1).Fault("the level has no stage.");
        foreach (var stage in level.Stages.Where(stage => stage.Rooms.Count == 0))
            yield return stage.Place.Fault($"stage {stage.Name} has no room.");
        foreach (string fault in level.Rooms.SelectMany(room => CheckRoom(room).Concat(PlacementRules.Check(room))))
            yield return fault;
    }

    /// <summary>The quick checks, those that draw the rooms, and what the lessons need of the first levels.</summary>
    /// <param name="number">The level's number from 1; 0 when no chapter lists it.</param>
    public static IEnumerable<string> Review(LevelPlan level, int number) =>
    [
        .. Check(level),
        .. level.Rooms.SelectMany(SightRules.Check),
        .. level.Stages.SelectMany(CheckNeighbours),
        .. CheckLesson(level, number),
    ];

    private static IEnumerable<string> CheckRoom(RoomPlan room)
    {
        if (room.Slots.Count == 0)
            yield return room.Place.Fault($"room {room.Name} has no slots.");
        if (room.Camera.MinSize >= room.Camera.MaxSize)
            yield return room.Place.Fault("the camera's minSize must be below its maxSize.");
        if (room.AllThings.Count() > MostThings)
            yield return room.Place.Fault($"a room holds {MostThings} things at most.");
        foreach (var slot in room.Slots)
        {
            var twin = room.Slots.First(other => other.Name == slot.Name);
            if (slot.Sprite!.Frame != twin.Sprite!.Frame)
                yield return slot.Placement.Place.Fault(
                    $"{slot.Name} differs in scale from its twin on line {twin.Placement.Place.Line}.");
        }

        foreach (var mask in room.AllThings.Where(thing => thing.Kind == ThingKind.Mask))
        {
            if (mask.SelfAndBelow.Skip(1).FirstOrDefault(thing => thing.Kind == ThingKind.Mask) is { } inner)
                yield return inner.Placement.Place.Fault(
                    $"{inner.Placement.Name} is inside something, so nothing can be inside it.");
        }

        foreach (string fault in CheckLookAlikes(room))
            yield return fault;
    }

    /// <summary>Decor counts too: a silhouette beside its look-alike sends the player to the wrong one.</summary>
    private static IEnumerable<string> CheckLookAlikes(RoomPlan room)
    {
        var firstOfEach = room.AllThings.Select(thing => thing.Placement).DistinctBy(placement => placement.Name)
            .ToDictionary(placement => placement.Name);
        foreach (var (one, other) in LookAlikes)
        {
            if (firstOfEach.TryGetValue(one, out var first) && firstOfEach.TryGetValue(other, out var second))
            {
                var (earlier, later) = first.Place.Line < second.Place.Line ? (first, second) : (second, first);
                yield return later.Place.Fault(
                    $"{later.Name} looks too like {earlier.Name} of line {earlier.Place.Line} to share a room with it.");
            }
        }
    }

    /// <summary>An item fits only its own room, so a silhouette next door that looks right would refuse it.</summary>
    private static IEnumerable<string> CheckNeighbours(StagePlan stage) =>
        from room in stage.Rooms.Index()
        from slot in room.Item.Slots
        where stage.Rooms.Take(room.Index).SelectMany(other => other.Slots).Any(other => other.Name == slot.Name)
        select slot.Placement.Place.Fault($"{slot.Name} is a slot in two rooms of one stage, which cannot share items.");

    private static IEnumerable<string> CheckLesson(LevelPlan level, int number)
    {
        if (level.Rooms.FirstOrDefault() is not { } room)
            return [];
        bool isWide = room.Background.Bounds.Width > 2 * room.Camera.PlaySize * RoomFraming.Aspect;
        (bool Broken, string Need)[] rules =
        [
            (number is >= 1 and <= 4 && level.Rooms.Count() > 1, "one stage of one room, or its lesson would repeat"),
            (number is 1 or 3 && room.Slots.Count < 5, "five slots or more for its lesson"),
            (number == 1 && room.Slots.Any(slot => slot.SelfAndBelow.Skip(1).Any(room.Slots.Contains)), "no slot on a slot"),
            (number == 5 && (level.Stages.Count != 2 || !isWide), "two stages, the first wider than the view"),
        ];
        return rules.Where(rule => rule.Broken).Select(rule => room.Place.Fault($"level {number} needs {rule.Need}."));
    }
}
