/*
 * Runs one strike in a headless host for a second, with both handlers attached before its node
 * joins the scene, and checks the order of the callbacks and the node's removal.
 */
using Vestry.Game.Boosters;

namespace Vestry.Tests.Game.Boosters;

public sealed class LightningOnMapTests
{
    [Fact]
    public void A_strike_hits_its_target_calls_the_next_one_and_removes_itself()
    {
        using var host = new HeadlessHost();
        var lightning = LightningOnMapLayout.Build();
        List<string> events = [];
        lightning.DestroyTargetAction += () => events.Add("hit");
        lightning.NextLightningAction += () => events.Add("next");

        SceneTree.Add(lightning.Node);
        host.Run(1);

        Assert.Equal(["hit", "next"], events);
        Assert.True(lightning.Node.IsDestroyed);
    }
}
