using System.Text.Json.Nodes;
using Vestry.Game.Player.Profile;
using Vestry.Game.Rooms;
using Vestry.Game.Rooms.Chapters;
using Vestry.Game.Rooms.Guidance;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Rooms.Play;
using Vestry.Game.Ui.Screens;
using Vestry.Playtest;
using Vestry.Playtest.Rooms;

namespace Vestry.Tests.Game.Rooms.Play;

/// <summary>The whole game on its game screen, with any level for a player of any experience.</summary>
internal sealed class ScreenRun : IDisposable
{
    public const string OneRoom = "Flat_Bedroom";
    public const string TwoStages = "Flat_LivingRoom";

    /// <summary>Past the levels that introduce something.</summary>
    public const int Seasoned = 5;

    /// <param name="level">Not for a new player, who gets the first.</param>
    public ScreenRun(int levelsWon = Seasoned, string level = OneRoom, int seconds = 600)
    {
        Game = GameRun.Start(new GameRunOptions { Player = new SavedPlayer { LevelsWon = levelsWon }, IsAdmin = true });
        Player = new RoomPlayer(Game.Robot);
        if (levelsWon > 0)
            Open(level, seconds);
    }

    public GameRun Game { get; }

    public HeadlessHost Host => Game.Host;

    public RoomPlayer Player { get; }

    public LevelInfoPanel Clock => Find<LevelInfoPanel>();

    public VestryTutorial Tutorial => Find<VestryTutorial>();

    public ItemBox Box => Find<RoomService>().CurrentItemBox!;

    public Vestry.Game.Boosters.Boosters Manager => Find<Vestry.Game.Boosters.Boosters>();

    public int SlotsLeft => RoomPlayer.SlotsLeft(Find<Level>());

    public static long Stock(BoosterType type) => Vestry.Game.Boosters.Boosters.GetItemByType(type)!.Amount;

    public T Find<T>() where T : class => Game.Robot.Find<T>();

    /// <summary>Ends in the frame in which the level's load does.</summary>
    public void Open(string level = OneRoom, int seconds = 600)
    {
        var old = SceneTree.Find<SaveLoadManagerGame>();
        ScreenManager.Instance!.SwitchTo(ScreenName.Game, new LevelStartupData { Name = level, TimeSec = seconds }).Forget();
        Host.RunUntil(() => SceneTree.Find<SaveLoadManagerGame>() is { Data: not null } loader && loader != old);
    }

    /// <summary>Taps the box as soon as it is there, and lets the item land.</summary>
    public DragItem Take()
    {
        Host.RunUntil(() => RoomService.Instance?.CurrentItemBox is { Node.LocalScale.X: > 1 });
        Host.RunUntil(() => Player.Hands.Tap(Box.Node));
        Host.Run(0.6);
        return Box.ActiveDragItems[^1];
    }

    /// <summary>Holds the item beside the box until <see cref="Release"/>.</summary>
    public void PickUp(DragItem item) => Host.RunUntil(() => Player.Hands.Carry(item, Box.Node.Position + new Vector2(3, 2.5f)));

    public void Release() => Host.Pointer.Release();

    public void Place(DragItem item) => Host.RunUntil(() => Player.Hands.Place(item));

    public void Furnish(int leaving) => Player.PlayUntil(Find<Level>(), () => SlotsLeft == leaving);

    /// <summary>What the product analytics has been told under that name.</summary>
    public List<JsonNode> Reports(string name) =>
        [.. Host.Messages.Select(line => line.Split($"] {name}: "))
            .Where(parts => parts.Length > 1).Select(parts => JsonNode.Parse(parts[1])!)];

    public void Dispose() => Game.Dispose();
}
