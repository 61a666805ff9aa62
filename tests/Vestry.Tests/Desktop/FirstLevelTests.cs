/*
 * Plays the first level in a real window on a virtual display, with the game itself as coach. Each
 * step presses F1, reads the coach's next printed instruction and carries it out with the mouse,
 * until the answer is "won".
 */
using System.Globalization;
using Vestry.Playtest.Probe;

namespace Vestry.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class FirstLevelTests
{
    /// <summary>Consent and six items take about thirty.</summary>
    private const int MostSteps = 150;

    [Fact]
    public void ANewPlayerWinsTheFirstLevelWithARealMouse()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.StartCoachedGame();
        desktop.Point(0.5f, 0.5f);
        desktop.Do($"windowfocus --sync {desktop.Window}");

        // Any stops at the first win, so the limit only matters when the game is stuck.
        bool hasWon = Enumerable.Range(0, MostSteps).Any(_ => TakeStep(desktop, game) == "won");

        Assert.True(hasWon, string.Join('\n', game.Lines));
        CloseButton.Press(desktop);
        Assert.Equal(0, game.WaitForExit());
    }

    private static string TakeStep(VirtualDesktop desktop, ChildProcess game)
    {
        desktop.Do("key F1");
        string[] step = game.Expect(Coach.Prefix).Split(' ');
        if (step is [_, var x, var y])
            desktop.Point(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
        // A "press" leaves the button down across later steps until a "release", which makes a
        // drag; a "click" does both here.
        if (step[0] is "press" or "click")
            desktop.Do("mousedown 1");
        if (step[0] is "release" or "click")
            desktop.Do("mouseup 1");
        return step[0];
    }
}
