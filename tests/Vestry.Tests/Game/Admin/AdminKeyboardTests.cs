/*
 * Presses the admin shortcuts in a running game and checks the panel, the time scale, the single
 * keyboard manager and the full reload. Each test starts its own admin game with StartAdmin and
 * sends key combinations through Shortcut, which holds Caps Lock around the key. Panel looks the
 * panel up in the current scene.
 */
using Vestry.Game.Admin;
using Vestry.Game.Player.Profile;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Admin;

public sealed class AdminKeyboardTests
{
    private static GameRun StartAdmin(SavedPlayer? player = null) =>
        GameRun.Start(new GameRunOptions { Player = player ?? new SavedPlayer { LevelsWon = 3 }, IsAdmin = true });

    /// <summary>
    /// Looked up at each use, inactive nodes included, so that a closed panel is found as well.
    /// </summary>
    private static AdminPanel Panel => SceneTree.Find<AdminPanel>(includeInactive: true)!;

    /// <summary>
    /// Caps Lock must be down before the key and released after it. The last step lets the game see
    /// the release, so that the next plain key is no shortcut.
    /// </summary>
    private static void Shortcut(GameRun game, Key key)
    {
        game.Host.World.Input.Add(InputEvent.KeyChanged(Key.CapsLock, isDown: true));
        game.Robot.Press(key);
        game.Host.World.Input.Add(InputEvent.KeyChanged(Key.CapsLock, isDown: false));
        game.Host.Step();
    }

    [Fact]
    public void OnlyAShortcutWithTheControlKeyHeldDoesAnything()
    {
        using var game = StartAdmin();

        // Each key alone, even one after the other, must do nothing; only holding the two together
        // counts.
        game.Robot.Press(Key.A);
        game.Robot.Press(Key.CapsLock);
        Assert.False(Panel.IsOpen);

        Shortcut(game, Key.A);
        Assert.True(Panel.IsOpen);
        Shortcut(game, Key.A);
        Assert.False(Panel.IsOpen);
    }

    [Fact]
    public void TheTimeScaleDoublesUpToNinetyNineAndHalvesDownToAHundredth()
    {
        using var game = StartAdmin();
        List<float> scales = [];
        foreach (var key in (Key[])[Key.Digit2, Key.Digit2, Key.Digit2, Key.Digit2, Key.Digit2, Key.Digit2, Key.Digit2, Key.Digit2])
        {
            Shortcut(game, key);
            scales.Add(Time.Scale);
        }

        // The seventh press would give 128 and is held at 99, where the eighth stays.
        Assert.Equal([2, 4, 8, 16, 32, 64, 99, 99], scales);
        Shortcut(game, Key.Digit0);
        // Starting from 1, six halvings give 0.015625; the seventh would fall to about 0.0078 and
        // is held at 0.01.
        for (int step = 0; step < 8; step++)
            Shortcut(game, Key.Digit1);
        Assert.Equal(0.01f, Time.Scale);
        Shortcut(game, Key.Digit0);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ASecondKeyboardManagerRemovesItselfAndTheFirstKeepsItsSevenShortcuts()
    {
        using var game = StartAdmin();
        var first = AdminKeyboardManager.Instance!;
        // Counted before the second manager arrives, so that shortcuts added or removed by it
        // would show below.
        int shortcuts = first.Shortcuts.Count;

        var second = SceneTree.Add(new Node("Again", new AdminKeyboardController()));
        game.Host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Equal(7, shortcuts);
        Assert.Same(first, AdminKeyboardManager.Instance);
        Assert.Equal(shortcuts, first.Shortcuts.Count);
    }

    /// <summary>Everything stored goes: the consent is asked again, and the first level returns.</summary>
    [Fact]
    public void AFullReloadStartsAsOnAFreshInstall()
    {
        using var game = StartAdmin(new SavedPlayer { LevelsWon = 5, Coins = 900 });

        Shortcut(game, Key.F9);
        // The consent button proves that the stored consent is gone; only then can the game be
        // opened anew, with the five won levels back at 0.
        game.Host.RunUntil(() => GameRun.ConsentButton() is not null, what: "the consent");
        game.Open();

        Assert.Equal(0, UserManager.Instance.User.clientData.progress.levels.Amount);
        Assert.True(Vestry.Game.Ui.Screens.ScreenManager.Instance!.IsInCoreGame);
    }
}
