using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters.Controls;

/// <summary>A booster's button in a level. A booster that is locked when the level starts has none.</summary>
public sealed class BoosterButtonView : Component
{
    private const float CountFadeSeconds = 0.2f;

    internal BoosterType boosterType;
    internal Button button = null!;

    /// <summary>Shown while the stock is empty, and never greyed out.</summary>
    internal Button addButton = null!;

    /// <summary>Holds a text and a canvas group.</summary>
    internal Node counter = null!;

    internal BuyBoosterSource buyBoosterSource;

    private Label countText = null!;
    private CanvasGroup canvasGroup = null!;
    private IDisposable? countDisposable;
    private BoosterBehaviour? boosterBehaviour;

    public void UpdateCountText(long count)
    {
        countText.Text = NumberFormatter.FormatNumber(count, Loc.Culture);
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(count > 0 ? 1 : 0, CountFadeSeconds);
        addButton.Node.IsActive = count <= 0;
    }

    public void OnButtonClick()
    {
        if (boosterBehaviour is null)
            Log.Error($"Booster {boosterType} not found");
        else
            Boosters.Instance!.ActivateOrBuyBooster(boosterType, buyBoosterSource);
    }

    protected override void OnStart()
    {
        boosterBehaviour = Boosters.Instance?.GetBooster(boosterType);
        countText = counter.Find<Label>()!;
        canvasGroup = counter.Find<CanvasGroup>()!;

        bool isAvailable = BoosterLockManager.Instance.IsAvailable(boosterType);
        addButton.Node.IsActive = !isAvailable;
        Node.IsActive = counter.IsActive = button.Node.IsActive = isAvailable;
        if (!isAvailable)
            return;

        button.Clicked += OnButtonClick;
        addButton.Clicked += OnButtonClick;
        countDisposable = Boosters.GetItemByType(boosterType)?.AmountReactive.Subscribe(UpdateCountText);
    }

    /// <summary>
    /// Follows the booster in every frame: a button that greyed itself on a timer of its own stayed grey for a moment after
    /// the booster became usable, as right after the dialog that introduces it.
    /// </summary>
    protected override void OnUpdate()
    {
        if (boosterBehaviour.Exists() && boosterBehaviour.CanActivate() is var canActivate && canActivate != button.IsInteractable)
            button.IsInteractable = canActivate;
    }

    /// <summary>The buy button's handler dies with it.</summary>
    protected override void OnDestroy()
    {
        button.Clicked -= OnButtonClick;
        countDisposable?.Dispose();
    }
}
