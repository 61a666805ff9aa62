/*
 * Opens the stock message and reward dialogs through the dialog stage and checks what they show,
 * what they call back and in which order. Callbacks and flight requests are written to lists, so
 * one comparison covers both their number and their sequence.
 */
using Vestry.Game.Player.Rewards;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Flights;
using Vestry.Game.Ui.Rewards;

namespace Vestry.Tests.Game.Ui.Dialogs;

public sealed class CommonDialogTests : IDisposable
{
    private readonly DialogStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AMessageShowsOnlyTheButtonsThatHaveSomethingToDo()
    {
        List<string> answers = [];
        var dialog = _stage.Open(CommonDialogs.SimpleDialog, made => made.SetData(new SimpleDialogData { SwapButtonsPos = true },
            () => answers.Add("ok"), () => answers.Add("cancel"), () => answers.Add("info")));
        Assert.False(dialog._closeButton.IsActive || dialog._icon.Node.IsActive);
        Assert.True(dialog._okButton.Position.X < dialog._cancelButton.Position.X);

        // The order matters: info answers and leaves the dialog open, ok starts its closing, and
        // the tap on cancel then gets no answer.
        foreach (var button in (Node[])[dialog._infoButton, dialog._okButton, dialog._cancelButton])
            _stage.Host.Pointer.Tap(button);
        _stage.Settle();
        Assert.Equal(["info", "ok"], answers);

        var mute = _stage.Open(CommonDialogs.SimpleDialog, made => made.SetData(new SimpleDialogData()));
        Assert.Empty(mute.Node.FindAll<Button>());
    }

    [Fact]
    public void ARewardIsClaimedOnceAndWhatIsShownOfItFlies()
    {
        // The hints, with an amount of zero, get no slot, and of the six items left only the first
        // five are shown, so the timer drops out. Lives are counted in seconds, hence 3600 reads
        // as 1h. Marbles have no icon, yet keep their slot and still fly.
        var reward = new Reward("pack");
        (string Type, long Amount)[] items =
            [("coins", 500), ("hints", 0), ("infiniteLives", 3600), ("marbles", 2), ("freeze", 1), ("compass", 1), ("timer", 1)];
        reward.itemsData.items.AddRange(items.Select(item => new RewardItem(item.Type, new RewardItemData(item.Amount))));
        List<string> events = [];
        FxManager.Instance!.OnMultipleFlyingFxRequested +=
            flights => events.AddRange(flights.Select(flight => $"{flight.ItemCount} {flight.ItemKey}"));

        var dialog = _stage.Open(CommonDialogs.CommonRewardDialog, made => made.Setup(new(reward, () => events.Add("claim"))));
        Assert.Equal("500 1h 2 1 1", string.Join(' ', dialog.Node.FindAll<RewardViewItem>().Select(slot => slot.text)));
        Assert.Contains("Icon not found for reward type: marbles", _stage.Host.Messages);

        // The second call must neither claim again nor send the flights twice.
        dialog.Continue();
        dialog.Continue();
        _stage.Settle();
        Assert.Equal(["claim", "500 coins", "3600 infiniteLives", "2 marbles", "1 freeze", "1 compass"], events);
        Assert.True(dialog.IsDestroyed);
    }
}
