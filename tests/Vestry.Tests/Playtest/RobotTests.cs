/*
 * Checks that the robot refuses to tap what is covered, missing or disabled, and says which it
 * was. One button under a veil is taken through these states in turn, then tapped.
 */
using Vestry.Playtest;

namespace Vestry.Tests.Playtest;

public sealed class RobotTests
{
    [Fact]
    public void The_robot_taps_only_what_a_player_could_and_says_what_was_in_the_way()
    {
        using var host = new HeadlessHost();
        var robot = new Robot(host) { PatienceSeconds = 1 };
        int clicks = 0;
        SceneTree.Add(new RectNode("Screen", new Canvas(),
            new RectNode("Play", new HitArea(), new Button(() => clicks++).As(out var play)),
            new RectNode("Veil", new HitArea()).As(out var veil)));

        Assert.Contains("'Screen/Veil' is in the way", Assert.Throws<TimeoutException>(() => robot.Tap("Play")).Message,
            StringComparison.Ordinal);
        Assert.Contains("no 'Quit' showed", Assert.Throws<TimeoutException>(() => robot.Tap("Quit")).Message,
            StringComparison.Ordinal);

        // At 20 by 20 the veil no longer blocks the tap, so the next refusal comes from
        // IsInteractable alone.
        veil.Size = new Vector2(20);
        play.IsInteractable = false;
        Assert.Contains("takes no input", Assert.Throws<TimeoutException>(() => robot.Tap(play)).Message,
            StringComparison.Ordinal);

        play.IsInteractable = true;
        robot.Tap(robot.Find<Button>());
        // A count of 1 also shows that no refused tap reached the button.
        Assert.Equal(1, clicks);
    }
}
