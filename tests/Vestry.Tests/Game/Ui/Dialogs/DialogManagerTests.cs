/*
 * Checks the order in which the dialog manager shows, puts aside, brings back and closes dialogs.
 * Queued dialogs wait for their turn, while stacked ones cover the current dialog and give it back
 * when they close. The tests act through the stage, let it settle, and compare the names in view;
 * several end by checking that nothing is left to block the screen.
 */
using Vestry.Game.Ui.Blockers;
using Vestry.Game.Ui.Dialogs;
using static Vestry.Tests.Game.Ui.Dialogs.DialogStage;

namespace Vestry.Tests.Game.Ui.Dialogs;

public sealed class DialogManagerTests : IDisposable
{
    private readonly DialogStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void QueuedDialogsOpenInTurnAndOnlyAWaitingNameIsRefused()
    {
        int emptied = 0;
        _stage.Manager.QueueEmptied += () => emptied++;
        // The first a is taken up at once, so its name no longer waits and the last a is accepted.
        // The second b is refused because the first is still waiting. The order is therefore a, b,
        // a.
        foreach (string name in (string[])["a", "b", "b", "a"])
            _stage.Queue(name);
        _stage.Settle();

        Assert.Equal(("a", "a"), (_stage.InView, _stage.Manager.ActiveDialogName));
        Assert.True(CameraInteractionBlocker.IsBlocked() && EntityClickBlocker.IsBlocked());
        Assert.False(_stage.TapReachesScreen());
        Assert.Equal(["b", "a", ""], [_stage.Close("a"), _stage.Close("b"), _stage.Close("a")]);
        Assert.Equal((1, "none"), (emptied, _stage.Manager.ActiveDialogName));
        AssertScreenIsFree();
    }

    [Fact]
    public void AStackedDialogBringsBackTheOneBelowWithItsShadowBeforeTheQueueGoesOn()
    {
        _stage.Queue("below");
        _stage.Queue("next");
        _stage.Stack("middle");
        _stage.Stack("top", note => note.Shadow = ShadowType.Invisible);
        _stage.Settle();
        Assert.Equal(("top", false), (_stage.InView, _stage.Manager._dialogShadowDark.IsShown));
        // Being covered cancels the dialog's token. A cancelled token cannot be revived, so the
        // dialog needs a new one when it comes back.
        Assert.True(_stage["below"].HiddenCt.IsCancellationRequested);

        // The top dialog asked for no visible shadow, so the shade must return for the one beneath
        // it.
        Assert.Equal(("middle", true), (_stage.Close("top"), _stage.Manager._dialogShadowDark.IsShown));
        Assert.Equal("below", _stage.Close("middle"));
        Assert.False(_stage["below"].HiddenCt.IsCancellationRequested);
        Assert.Equal("next", _stage.Close("below"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADialogThatCannotBeMadeStrandsNobody(bool throws)
    {
        _stage.Queue("first");
        _stage.Manager.AddDialogToQueue(Broken);
        _stage.Manager.AddDialogToStack(Broken);
        _stage.Settle();
        Assert.Equal("first", _stage.InView);
        // The failed stacking must not leave the open dialog put aside.
        Assert.False(_stage["first"].HiddenCt.IsCancellationRequested);

        _stage.Close("first");
        AssertScreenIsFree();

        _stage.Manager.AddDialogToQueue(Broken);
        _stage.Stack("over the failed one");
        _stage.Settle();
        Assert.Equal("over the failed one", _stage.InView);
        // Three loads fail, two queued and one stacked. Each exception is logged once, while a
        // null result is no error.
        Assert.Equal(throws ? 3 : 0, _stage.Host.Errors.Count(entry => entry.Message.Contains("broken",
            StringComparison.Ordinal)));

        // Fails only after three frames, when the manager is already waiting for the load.
        async Task<Note?> Broken()
        {
            await Frames.Skip(3);
            return throws ? throw new InvalidOperationException("broken") : null;
        }
    }

    [Fact]
    public void AClosingDialogIsNotStackedAndTheOneThatFollowsIsModal()
    {
        _stage.Queue("retry");
        _stage.Settle();
        _stage["retry"].Hide();
        // While it hides, the dialog still counts for HasAnyDialog but no longer for IsNotEmpty.
        // It must not be put in the stack, or it would come back after the next one closes.
        Assert.Equal((true, false), (_stage.Manager.HasAnyDialog(), _stage.Manager.IsNotEmpty(_ => true)));
        _stage.Stack("lives");
        _stage.Settle();

        Assert.Equal("lives", _stage.InView);
        Assert.False(_stage.TapReachesScreen());
        _stage.Close("lives");
        AssertScreenIsFree();
    }

    [Fact]
    public void ADialogThatClosesInTheStackIsSkipped()
    {
        foreach (string name in (string[])["bottom", "middle", "top"])
            _stage.Stack(name);
        _stage.Settle();

        // The middle dialog closes out of sight, so the top stays in view and later gives way
        // straight to the bottom one.
        Assert.Equal("top", _stage.Close("middle"));
        Assert.Equal("bottom", _stage.Close("top"));
        _stage.Stack("again");
        _stage.Settle();
        Assert.Equal("again", _stage.Close("bottom"));
        Assert.False(_stage.TapReachesScreen());
    }

    [Fact]
    public void AHidingDialogTakesNoTapsAndClosesOnce()
    {
        _stage.Queue("a");
        _stage.Settle();
        var note = _stage["a"];
        List<string> events = [];
        note.OnHideStarted += (_, _) => events.Add("closing");
        note.OnHideEnded += (_, closed) => events.Add(closed ? "closed" : "stacked");
        note.OnDestroyed += () => events.Add("destroyed");

        // Without its body the covering dialog cannot catch the tap itself, so the test shows that
        // the covered note ignores it.
        _stage.Stack("b", over => over.Node.Child("Body")!.IsActive = false);
        _stage.Settle();
        _stage.Host.Pointer.Tap(note.Node);
        _stage.Close("b");
        _stage.Host.Pointer.Tap(note.Node);
        note.Hide();
        note.Hide();
        _stage.Host.Pointer.Tap(note.Node);
        _stage.Settle();

        // Only the tap between the two hidings counts. Being stacked raises OnHideEnded with false
        // and no OnHideStarted, and the second Hide adds nothing.
        Assert.Equal(1, note.Taps);
        Assert.Equal(["stacked", "closing", "closed", "destroyed"], events);
    }

    [Fact]
    public void AnErrorWhileHidingIsLoggedAndTheQueueGoesOn()
    {
        _stage.Queue("a", note => note.OnHideEnded += (_, _) => throw new InvalidOperationException());
        _stage.Queue("b");
        _stage.Settle();
        // A missing clip breaks the animation as well as the handler that throws, which makes two
        // logged errors.
        _stage["a"].Node.Require<DialogShowHideAnimator>()._hideClip = null!;

        Assert.Equal("b", _stage.Close("a"));
        Assert.Equal(2, _stage.Host.Errors.Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingEverythingLeavesNoDialogAndNoShadow(bool topIsClosing)
    {
        _stage.Queue("below");
        _stage.Queue("waiting");
        _stage.Stack("top");
        _stage.Settle();
        if (topIsClosing)
            _stage["top"].Hide();

        _stage.Manager.CloseAllAndClear();
        _stage.Host.Step();
        // The top dialog is still playing its hiding after one frame, and neither of the others
        // may show up meanwhile.
        Assert.Equal("top", _stage.InView);
        _stage.Settle();
        AssertScreenIsFree();
    }

    [Fact]
    public void ALoadOutlivesTheClearingAndStillHoldsTheQueue()
    {
        // No frame passes before the clearing, so the dialog is still loading. It opens all the
        // same, and the later one waits behind it.
        _stage.Queue("loading");
        _stage.Manager.CloseAllAndClear();
        Assert.True(_stage.Manager.IsUnderWay<Note>());
        _stage.Queue("later");
        _stage.Settle();

        Assert.Equal(["loading", "later"], [_stage.InView, _stage.Close("loading")]);
    }

    private void AssertScreenIsFree()
    {
        // No children means that closed dialogs are destroyed and not just hidden; the tap finds
        // any shadow or blocker left behind.
        Assert.Empty(_stage.Manager._dialogsHolder.Children);
        Assert.False(_stage.Manager.HasAnyDialog());
        Assert.True(_stage.TapReachesScreen());
    }
}
