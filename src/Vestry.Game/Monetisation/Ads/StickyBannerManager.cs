/*
 * Keeps one banner in step with the owners that ask for it. RequestBanner and CancelBanner only
 * set an owner's state in the OwnershipStateManager, whose StateChanged event drives Show and Hide
 * once Start has subscribed. The banner is created by the first Show that finds the mediation
 * initialised, and is then reused until Destroy.
 */
using Vestry.Game.Core.Ownership;
using Vestry.Game.Monetisation.Ads.Mediation;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>Shows the banner while at least one owner asks for it. Requests made before <see cref="Start"/> wait.</summary>
public sealed class StickyBannerManager(string adUnitId, BannerConfiguration? configuration = null)
{
    private readonly string _adUnitId = AdsFeatureConfig.CheckUnitId(adUnitId);
    private readonly BannerConfiguration _configuration = configuration ?? new(BannerPosition.BottomCenter);
    private readonly OwnershipStateManager _ownershipManager = new();
    private bool _isBannerCreated;

    private static IAdsMediation Mediation => OutsideService.Require<IAdsMediation>();

    public void RequestBanner(object? owner)
    {
        if (owner is null)
            Log.Warning("StickyBannerManager: Cannot request banner with null owner");
        else
            _ownershipManager.SetState(true, owner);
    }

    public void CancelBanner(object? owner)
    {
        if (owner is null)
            Log.Warning("StickyBannerManager: Cannot cancel banner with null owner");
        else
            _ownershipManager.SetState(false, owner);
    }

    public void Start()
    {
        // Requests made before this subscription did not reach OnWantedChanged, so the state they
        // left is looked at once, right after it.
        _ownershipManager.StateChanged += OnWantedChanged;
        if (_ownershipManager.IsActive)
            Show();
    }

    public void Destroy()
    {
        if (_isBannerCreated)
            Mediation.Banners.Destroy(_adUnitId);
        _isBannerCreated = false;
        // The handler goes before the owners are cleared, so that clearing them cannot call back
        // into Hide.
        _ownershipManager.StateChanged -= OnWantedChanged;
        _ownershipManager.ClearAllOwners();
    }

    private void OnWantedChanged(bool isWanted)
    {
        if (isWanted)
            Show();
        else
            Hide();
    }

    private void Show()
    {
        // Returns before anything is created, so _isBannerCreated stays false and a later Show can
        // still create the banner.
        if (!Mediation.IsInitialized)
        {
            Log.Warning("StickyBannerManager: Cannot show banner - SDK not initialized");
            return;
        }

        if (!_isBannerCreated)
        {
            Mediation.Banners.Create(_adUnitId, _configuration);
            _isBannerCreated = true;
            Log.Info($"StickyBannerManager: Created banner at position {_configuration.Position}");
        }

        Mediation.Banners.Show(_adUnitId);
        Log.Info($"StickyBannerManager: Showing banner (owners: {_ownershipManager.OwnerCount})");
    }

    private void Hide()
    {
        // There is nothing to hide if no Show got as far as creating the banner, as when the
        // mediation was not initialised.
        if (!_isBannerCreated)
            return;
        Mediation.Banners.Hide(_adUnitId);
        Log.Info("StickyBannerManager: Hiding banner");
    }
}
