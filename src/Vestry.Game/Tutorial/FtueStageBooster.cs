using Vestry.Game.Boosters;
using Vestry.Game.Player.Profile;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Tutorial;

/// <summary>
/// A booster's lesson, in the first level where it can be used: the clock stops, the stock is topped up, the booster's
/// button is lifted above the dimming with the hand on it, and the lesson ends when the stock changes, which is what a
/// use does. Each step can be replaced by a lesson that teaches the booster elsewhere.
/// </summary>
public abstract class FtueStageBooster(string id) : FtueStage(id)
{
    /// <summary>A stock of this or less is raised to <see cref="TopUpAmount"/>, so that the lesson can spend one.</summary>
    private const long TopUpAtMost = 3;
    private const long TopUpAmount = 4;

    /// <summary>Design pixels to a world unit in a map's opening view: the hand keeps the size it has there, camera or not.</summary>
    private const float OpeningPixelsPerUnit = 40;

    public abstract BoosterType BoosterType { get; }

    /// <summary>Completed levels at which the booster has just become usable.</summary>
    public long RequiredLevel => BoosterLockManager.Instance.GetUnlockLevel(BoosterType) - 1;

    public string HintLocalizationKey => "ftue_hint_booster_" + BoosterType.ToString().ToLowerInvariant();

    public string BoosterElementName => $"Booster{BoosterType}";

    protected BaseFtueOverlay Overlay => Manager.boostedFtueOverlay;

    public override async Task Start()
    {
        if (!await WaitForLevelGate(RequiredLevel))
            return;
        if (await WaitingLevelInPlay(RequiredLevel))
            await StartBoosterTutorialAsync();
    }

    public override void Destroy() => ftueManager.OrNull()?.boostedFtueOverlay.OrNull()?.Hide();

    public async Task StartBoosterTutorialAsync()
    {
        Manager.StopGameTimer();
        var item = TopUp();
        await ShowOverlay();
        await BeforeSetupHintAsync();
        SetupHint();
        var element = SetupBoosterElement();
        if (element is not null)
        {
            await ActionBeforeBooster();
            long oldAmount = item.Amount;
            await Frames.WaitUntil(() => item.Amount != oldAmount || IsCutShort(element), Abandoned);
        }

        await ActionAfterBooster();
        CleanupTutorial(element);
    }

    /// <summary>The button went with its screen, or a dialog opened over the level under the dimming: the lesson is over.</summary>
    protected virtual bool IsCutShort(Node element) => !element.Exists() || DialogManager.Instance?.HasAnyDialog() == true;

    protected virtual Task ActionBeforeBooster() => Task.CompletedTask;

    protected virtual Task ActionAfterBooster()
    {
        Manager.StartGameTimer();
        return Task.CompletedTask;
    }

    protected virtual async Task ShowOverlay()
    {
        Overlay.Show();
        await Frames.Next(Abandoned);
        Overlay.dialogShadow.Show();
    }

    protected virtual Task BeforeSetupHintAsync() => Task.CompletedTask;

    protected virtual void SetupHint()
    {
        Overlay.hint?.SetDescription(HintLocalizationKey);
        Overlay.hint?.Show().Forget();
    }

    /// <returns>The lifted button; none when its anchor is missing, and the lesson then ends at once.</returns>
    protected virtual Node? SetupBoosterElement() => LiftAndPointAt(BoosterElementName);

    protected virtual void CleanupTutorial(Node? boosterElement)
    {
        Overlay.hint?.Hide().Forget();
        if (boosterElement is not null)
            Manager.itemsOverlay.Remove(boosterElement);
        Overlay.dialogShadow.Hide();
        Overlay.Hide();
    }

    /// <summary>Lifted as a canvas that takes its own taps above the backdrop, with the hand on its middle.</summary>
    protected Node? LiftAndPointAt(string anchorName)
    {
        if (Manager.GetFtueElementGameObject(anchorName) is not { } element)
            return null;
        Manager.itemsOverlay.AddAsCanvas(element, 0, true);
        if (Overlay.pointer is { } pointer)
        {
            // The hand lives in the world; a button of a screen canvas is placed in design pixels.
            pointer.SetTarget(Screen.ToWorld(pointer.Node, Screen.CenterOf(element)));
            pointer.AboutDialog = element.FindInParents<AbstractDialog>();
            pointer.Node.LocalScale = new Vector2(OpeningPixelsPerUnit * (Camera.Main?.UnitsPerPixel ?? 1));
        }

        return element;
    }

    /// <summary>Only the live amount: it is saved with the next change of the profile, such as the use.</summary>
    protected Item TopUp()
    {
        var item = Boosters.Boosters.GetItemByType(BoosterType) ?? throw new InvalidOperationException("FtueStage " + Id + ": no stock of " + BoosterType);
        if (item.Amount <= TopUpAtMost)
            item.Amount = TopUpAmount;
        return item;
    }
}

public sealed class FtueStageCompass(string id) : FtueStageBooster(id)
{
    public override BoosterType BoosterType => BoosterType.Compass;
}

public sealed class FtueStageFreeze(string id) : FtueStageBooster(id)
{
    public override BoosterType BoosterType => BoosterType.Freeze;

    /// <summary>The freeze runs on under its own hold; only the lesson's is let go.</summary>
    protected override Task ActionAfterBooster() => base.ActionAfterBooster();
}
