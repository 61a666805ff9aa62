/*
 * Turns the ownership state into the node's active flag: StateChanged calls Apply, which switches
 * the node. Callers reach that state through Visibility, which runs Initialize first, so the event
 * is wired before an owner is added. A tap clears the owners, provided that they have allowed it.
 */
using Vestry.Game.Core.Ownership;

namespace Vestry.Game.Ui.Screens;

/// <summary>Shows while at least one owner holds it.</summary>
public sealed class SpinnerView : Component, IClickHandler
{
    public const string HideOnTapProperty = "HideOnTap";

    private readonly OwnershipStateManager _visibilityManager = new();
    private bool _isInitialized;

    public event Action? HiddenByTap;

    /// <summary>An inactive spinner has not been created yet, so whatever comes first sets it up.</summary>
    private OwnershipStateManager Visibility
    {
        get
        {
            Initialize();
            return _visibilityManager;
        }
    }

    public void SetVisible(bool isVisible, object owner) => Visibility.SetState(isVisible, owner);

    /// <summary>Ignored unless the owner holds the spinner.</summary>
    public void SetHideOnTap(bool canHideOnTap, object owner) =>
        Visibility.SetOwnerProperty(owner, HideOnTapProperty, canHideOnTap);

    public bool CanHideOnTap() => Visibility.AllOwnersHaveProperty(HideOnTapProperty, true);

    public void ClearAllOwners() => Visibility.ClearAllOwners();

    public void OnClick(PointerEvent pointer)
    {
        if (!CanHideOnTap())
            return;
        // Owners go before the event is raised, so a listener that shows the spinner again is not
        // undone.
        ClearAllOwners();
        HiddenByTap?.Invoke();
    }

    protected override void OnCreate() => Initialize();

    protected override void OnDestroy() => _visibilityManager.StateChanged -= Apply;

    private void Initialize()
    {
        // Both Visibility and OnCreate come here; the flag keeps Apply from being subscribed
        // twice.
        if (_isInitialized)
            return;
        _isInitialized = true;
        _visibilityManager.StateChanged += Apply;
        // Brings the node in line with the current state at once, without waiting for a change.
        Apply(_visibilityManager.IsActive);
    }

    private void Apply(bool isVisible) => Node.IsActive = isVisible;
}
