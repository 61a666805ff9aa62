/*
 * Covers how CustomTweenManager picks definitions, calls back and plays them by itself, apart from
 * what each kind of tween does. Place puts a manager with the given definitions into the scene,
 * and a test then applies them by name or type, or lets them start on their own, and runs the
 * host. Callbacks append to a list, so the asserts check order as well as number.
 */
using Vestry.Game.Ui.Sequences;
using Vestry.Game.Ui.Sequences.Kinds;

namespace Vestry.Tests.Game.Ui.Sequences;

public sealed class CustomTweenManagerTests
{
    [Fact]
    public void ANamePlaysEveryDefinitionButATypeOnlyTheEnabledOnes()
    {
        using var host = new HeadlessHost();
        var panel = SceneTree.Add(new RectNode("panel").Inactive());
        // The OPEN definition is disabled, so applying its type plays nothing while its name still
        // does. The null entry in the other must be skipped.
        var manager = Place(
            new(CustomSequenceType.OPEN) { name = "blink", rectTransform = panel, enabled = false },
            new(CustomSequenceType.CLOSE) { name = "blink", rectTransform = panel, tweenSettings = [null, At(0.5f)] });
        List<string> calls = [];
        manager.SetEndSequenceEvent("blink", () => calls.Add("dropped"), removeListeners: false);
        // With removeListeners set, this replaces the listener added above, so "dropped" never
        // shows up.
        manager.SetEndSequenceEvent("blink", () => calls.Add("event"), removeListeners: true);

        Assert.Empty(manager.Apply(CustomSequenceType.OPEN));
        Assert.Empty(manager.Apply("unknown", endCallback: () => calls.Add("unknown")));
        manager.Apply("blink", startCallback: () => calls.Add("start"), endCallback: () => calls.Add($"end {panel.IsActive}"));
        host.Run(1);

        // The panel starts inactive: the OPEN definition ends with it active, then the CLOSE one
        // with it inactive. In each, the listener runs before the callback passed to Apply.
        Assert.Equal(["start", "event", "end True", "start", "event", "end False"], calls);
    }

    [Fact]
    public void APlayKeepsTheValuesThatTheLiveEntriesHadWhenItBegan()
    {
        using var host = new HeadlessHost();
        var manager = Place(new CustomSuequenceSettings { name = "move", tweenSettings = [new CustomTweenMoveSettings()] });
        var move = Assert.Single(manager.GetTweensFromSequenceName<CustomTweenMoveSettings>("move"));
        Node[] nodes = [new("first"), new("second")];

        (move.targetTransform, move.endPosition) = (nodes[0], new Vector3(1, 2, 0));
        manager.Apply("move");
        move.targetTransform = nodes[1];
        manager.Apply("move");
        move.endPosition = Vector3.Zero;
        host.Run(1);

        // Each play keeps its own target and the end (1, 2), although the entry was pointed at the
        // second node and then zeroed before any frame ran.
        Assert.All(nodes, node => Assert.Equal(new Vector2(1, 2), node.Position));
    }

    [Fact]
    public void AnAutoPlayWaitsInRealTimeAndKillsTheOneBefore()
    {
        using var host = new HeadlessHost();
        Time.Scale = 0;
        var manager = Place(
            new() { name = "early", autoPlayOnStart = true, tweenSettings = [At(1)] },
            new() { name = "late", autoPlayOnStart = true, autoPlayDelay = 0.5f, tweenSettings = [At(1)] });
        List<string> ended = [];
        foreach (string name in new[] { "early", "late" })
            manager.SetEndSequenceEvent(name, () => ended.Add(name), removeListeners: false);

        host.Run(1);
        // With time at a standstill the 0.5 second delay has still run out, so "late" has replaced
        // "early" but can't advance until the scale is 1 again.
        Assert.True(manager.IsAnimating);
        Time.Scale = 1;
        host.Run(1);

        Assert.Equal(["late"], ended);
        Assert.False(manager.IsAnimating);
    }

    /// <summary>
    /// Shared with TweenKindTests, which plays its entries through the same manager.
    /// </summary>
    internal static CustomTweenManager Place(params CustomSuequenceSettings[] definitions) =>
        SceneTree.Add(new Node("tweens")).Add(new CustomTweenManager { sequenceSettingsList = [.. definitions] });

    private static CustomTweenTriggerSetting At(float seconds) => new() { insertTime = seconds };
}
