using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Controls;
using Vestry.Game.Boosters.Outcome;
using Vestry.Game.Boosters.Timing;
using Vestry.Game.Rooms.Hud;
using Vestry.Game.Ui;

namespace Vestry.Game.Rooms.Play;

/// <summary>
/// What every game screen has, whether it plays rooms or a city map: the loader, the clock and the booster manager, bound to
/// each other, and the HUD. A screen's layout makes one and adds its own parts to it.
/// </summary>
internal sealed class GameScreenFrame
{
    public GameScreenFrame(CanvasSpace hudSpace = CanvasSpace.Screen)
    {
        Screen = new GameScreen { _levelStartupDataReceiver = Receiver };
        Loader = new SaveLoadManagerGame { _levelStartupDataReceiver = Receiver };
        TimerPanel = new LevelInfoPanel { _levelStartupDataReceiver = Receiver, _saveLoadManagerGame = Loader };
        Loader.OnLevelLoaded += Boosters.OnLevelLoaded;
        Loader.OnGameDataLoaded += TimerPanel.OnLevelDataInitialized;

        Hud = new RectNode("Hud", new Canvas { Space = hudSpace, SortingOrder = CanvasOrder.Screen }.As(out Screen._canvas),
            Underlay, HudLayout.LevelNumber(Receiver), HudLayout.Clock(TimerPanel),
            HudLayout.PauseButton().Ref(out BoostersPanel.pauseButton), BoosterRow, BoostersPanel);
        Root = new Node(nameof(GameScreen), Screen, Receiver,
            new Node("LevelLoader", Loader),
            new Node("Boosters", Boosters, new BoosterDummy().As(out Boosters.dummyBooster)),
            Hud.With(Effects));
        ClockBoostersLayout.AddTo(this);
        Outcome = OutcomeLayout.AddTo(this);
    }

    /// <summary>A plain node in the world, which the level joins.</summary>
    public Node Root { get; }

    public RectNode Hud { get; }

    public RectNode BoosterRow { get; } = HudLayout.BoosterRow();

    /// <summary>Covers the screen, between the level and the HUD.</summary>
    public RectNode Underlay { get; } = Kit.Layer("Underlay");

    /// <summary>Covers the screen, over the shared pieces of the HUD.</summary>
    public RectNode Effects { get; } = Kit.Layer("Effects");

    /// <summary>Reports the taps on the booster row and on the pause button.</summary>
    public BoostersPanel BoostersPanel { get; } = new();

    public GameScreen Screen { get; }

    public LevelStartupDataReceiver Receiver { get; } = new();

    public SaveLoadManagerGame Loader { get; }

    public LevelInfoPanel TimerPanel { get; }

    public EndGameManager Outcome { get; }

    public Boosters.Boosters Boosters { get; } = new();

    /// <summary>Of two boosters with one type, the one added first is used.</summary>
    public T AddBooster<T>(T booster) where T : BoosterBehaviour
    {
        Boosters.availableBoosters.Add(booster);
        return Boosters.Node.Add(booster);
    }
}
