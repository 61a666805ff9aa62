/*
 * Drives a toggle made of three buttons, one each for free, reserved and locked. UpdateButtonState
 * works out the whole look afresh from the lock manager, the reservations and the stock, and it
 * runs when the node is enabled, when the amount changes and when this kind's reservation changes.
 * Taps alter nothing here: they go out as events, and once the owner makes or drops the
 * reservation, ReservationChanged brings the view up to date.
 */
using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Boosters.Controls;

/// <summary>Shows a booster as locked, free or reserved for the next level. What a tap does is up to its owner.</summary>
public sealed class ReserveBoosterButton : Component
{
    internal BoosterType boosterType;

    /// <summary>Shown while the booster is free: a tap asks to reserve it.</summary>
    internal Button? activeButton;

    internal Button? deactiveButton;
    internal Button? lockedButton;
    internal Label? counterText;
    internal Image plusIcon = null!;

    private IDisposable? amountSubscription;

    public event Action? onActive;

    public event Action? onDeactive;

    public event Action? onLockClicked;

    public BoosterType BoosterType => boosterType;

    public void UpdateButtonState()
    {
        bool isUnlocked = BoosterLockManager.Instance.IsUnlocked(boosterType);
        bool isReserved = BoosterReservation.Instance.IsReserved(boosterType);
        // Exactly one of the three conditions holds, and the lock wins: a locked booster shows as
        // locked even if it is reserved.
        activeButton?.Node.IsActive = isUnlocked && !isReserved;
        deactiveButton?.Node.IsActive = isUnlocked && isReserved;
        lockedButton?.Node.IsActive = !isUnlocked;
        if (counterText is null || Boosters.GetItemByType(boosterType) is not { Amount: var amount })
            return;

        // With 3 in stock the number shows and no plus. With 0 the plus shows, unless the booster
        // is reserved, when neither does.
        plusIcon.Node.IsActive = !isReserved && amount < 1;
        counterText.Node.IsActive = amount > 0;
        if (amount > 0)
            counterText.Text = NumberFormatter.FormatNumber(amount, Loc.Culture);
    }

    public void OnAmountChanged(long amount) => UpdateButtonState();

    public void OnReservationChanged(string typeName)
    {
        // The event carries the type's name as text, so it is compared with this type's name and
        // other kinds are ignored.
        if (typeName == boosterType.ToString())
            UpdateButtonState();
    }

    public void OnActiveButtonClicked() => onActive?.Invoke();

    public void OnDeactiveButtonClicked() => onDeactive?.Invoke();

    public void OnLockedButtonClicked() => onLockClicked?.Invoke();

    protected override void OnCreate()
    {
        activeButton?.Clicked += OnActiveButtonClicked;
        deactiveButton?.Clicked += OnDeactiveButtonClicked;
        lockedButton?.Clicked += OnLockedButtonClicked;
    }

    /// <summary>
    /// Nothing here listens to level progress, so a newly unlocked booster shows at the next
    /// enabling or other update.
    /// </summary>
    protected override void OnEnable() => UpdateButtonState();

    protected override void OnStart()
    {
        amountSubscription = Boosters.GetItemByType(boosterType)!.AmountReactive.Subscribe(OnAmountChanged);
        BoosterReservation.Instance.ReservationChanged += OnReservationChanged;
    }

    protected override void OnDestroy()
    {
        BoosterReservation.Instance.ReservationChanged -= OnReservationChanged;
        amountSubscription?.Dispose();
    }
}
