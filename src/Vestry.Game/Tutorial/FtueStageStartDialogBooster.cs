using Vestry.Game.Boosters;
using Vestry.Game.Boosters.Start;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Screens;

namespace Vestry.Game.Tutorial;

/// <summary>
/// A booster's lesson on the level-start dialog: off the game screen, with the dialog open, the booster's reserve toggle is
/// lifted with the hand on it, and the lesson ends once the booster is reserved. It leaves the level's clock alone.
/// </summary>
public abstract class FtueStageStartDialogBooster(string id) : FtueStageBooster(id)
{
    private const float HintGrowth = 1.2f;

    /// <summary>From the foot of the screen, under the dialog.</summary>
    private const float HintMargin = 24;

    private Vector2? _originalHintSize;

    public virtual string StartDialogBoosterElementName => $"BoosterReserve{BoosterType}";

    /// <summary>Open, waiting or stacked; one that is closing does not count, nor a retry dialog.</summary>
    public static bool IsStartGameDialogActive() =>
        DialogManager.Instance?.IsNotEmpty(type => type == typeof(StartGameDialog)) == true;

    public override async Task Start()
    {
        if (!await WaitForLevelGate(RequiredLevel))
            return;
        do
        {
            await Frames.WaitUntil(() => ScreenManager.Instance is not { IsInCoreGame: true }, Abandoned);
            await Frames.WaitUntil(IsStartGameDialogActive, Abandoned);

            // A dialog that is still waiting or loading has no toggle to lift yet. One that leaves the queue to load, or is
            // dropped, is waited for again.
            await Frames.WaitUntil(() => ShownStartGameDialog() is not null || !IsStartGameDialogActive(), Abandoned);
        }
        while (ShownStartGameDialog() is null);

        await StartBoosterTutorialAsync();
    }

    public new async Task StartBoosterTutorialAsync()
    {
        TopUp();
        await ShowOverlay();
        await BeforeSetupHintAsync();
        SetupHint();
        if (SetupBoosterElement() is { } element)
        {
            await ActionBeforeBooster();
            await Frames.WaitUntil(() => BoosterReservation.Instance.IsReserved(BoosterType) || !element.Exists(), Abandoned);
            await ActionAfterBooster();
            CleanupTutorial(element);
            return;
        }

        await ActionAfterBooster();
        CleanupTutorial(null);
    }

    protected override void SetupHint()
    {
        if (Overlay.hint is not { } hint)
            return;
        hint.SetDescription(HintLocalizationKey);
        if (hint.Node is RectNode rect)
        {
            // The plate fits its words; it stops fitting their height while it is enlarged.
            Layout.RebuildNow(rect);
            _originalHintSize ??= rect.Size;
            rect.Get<SizeFitter>()?.FitsHeight = false;
            // Under the dialog rather than a quarter of the screen below its middle, where the words lay over Play.
            rect.AnchoredPosition = new Vector2(0, HintMargin - Screen.Size.Y / 2);
            rect.Size = _originalHintSize.Value with { Y = _originalHintSize.Value.Y * HintGrowth };
        }

        hint.Show().Forget();
    }

    protected override Node? SetupBoosterElement() => LiftAndPointAt(StartDialogBoosterElementName);

    /// <summary>The hint gets its size back, but stays where the lesson put it.</summary>
    protected override void CleanupTutorial(Node? boosterElement)
    {
        var hint = Overlay.hint;
        if (_originalHintSize is { } size)
        {
            if (hint?.Node is RectNode rect)
            {
                rect.Size = size;
                rect.Get<SizeFitter>()?.FitsHeight = true;
            }
            _originalHintSize = null;
        }

        hint?.Hide().Forget();
        if (boosterElement is not null)
            Manager.itemsOverlay.Remove(boosterElement);
        Overlay.dialogShadow.Hide();
        Overlay.Hide();
    }

    private static StartGameDialog? ShownStartGameDialog() =>
        SceneTree.FindAll<StartGameDialog>().FirstOrDefault(dialog => dialog.GetType() == typeof(StartGameDialog) && dialog.IsShown);
}

public sealed class FtueStageTimer(string id) : FtueStageStartDialogBooster(id)
{
    public override BoosterType BoosterType => BoosterType.BonusTime;
}
