/*
 * Drives the advert service by hand and writes what comes of it into three optional labels. Start
 * fills in the status and the ad unit ids; the banner methods name this tab to the facade as the
 * requester, and the two video tests share ShowTestAdAsync. That method keeps its cancellation
 * source in a field, where a newer test, the delayed cancel or the tab's end can reach it. The
 * facade is looked up at each use, since it may be missing.
 */
using System.Globalization;
using System.Text;
using Vestry.Game.Core.Localization;
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation;

namespace Vestry.Game.Admin.Tabs;

/// <summary>The advert service, its banner and its two test cases.</summary>
public sealed class AdsAdminTab : AdminPanelTab
{
    /// <summary>
    /// The enum member's own name, so a refused debugger or banner reads the same as a video test's
    /// result.
    /// </summary>
    private const string NotInitialized = nameof(AdsResult.SdkNotInitialized);
    private const double CancelDelaySeconds = 1;

    internal Label? _statusText;
    internal Label? _adUnitIdsText;
    internal Label? _resultText;

    private CancellationTokenSource? _cancellationTokenSource;

    private static AdsFacade? Facade => AdsFacade.Instance;

    protected override void OnStart()
    {
        UpdateStatus();
        ShowAdUnitIds();
    }

    protected override void OnDestroy()
    {
        // Cancel has to come before Dispose, as a disposed source throws when cancelled. The null
        // then turns a delayed cancel that still arrives into a no-op.
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    public void UpdateStatus()
    {
        if (_statusText is null)
            return;
        var text = new StringBuilder("SDK Status:\n");
        if (Facade is { } facade)
        {
            var sdk = OutsideService.Require<IAdsMediation>();
            text.Append("• AdsFacade: Initialized\n")
                .Append(CultureInfo.InvariantCulture, $"• SDK Initialized: {facade.IsInitialized}\n")
                .Append(CultureInfo.InvariantCulture, $"• {sdk.Name} Version: {sdk.Version}\n");
            if (facade.IsInitialized)
                text.Append(CultureInfo.InvariantCulture, $"• Device ID: {LogData.GetCachedDeviceId()}\n");
        }
        else
        {
            text.Append("• AdsFacade: Not initialized\n");
        }

        _statusText.Text = text.ToString();
    }

    /// <summary>The ones the advert service was started with.</summary>
    public void ShowAdUnitIds()
    {
        if (_adUnitIdsText is null)
            return;
        var units = AdsFeatureConfig.From(OutsideServiceSettings.Load());
        _adUnitIdsText.Text = "Ad Unit IDs:\n"
            + $"• Banner: {units.BannerAdUnitId}\n"
            + $"• Interstitial: {units.InterstitialAdUnitId}\n"
            + $"• Rewarded: {units.RewardedAdUnitId}\n";
    }

    public void ShowMediationDebugger()
    {
        // The pattern fails for a null facade too, so a missing, an unstarted and a failed service
        // all end here.
        if (Facade is not { IsInitialized: true, InitializationFailed: false } facade)
        {
            UpdateResultText(NotInitialized);
            return;
        }

        facade.ShowMediationDebugger();
        UpdateResultText("Mediation debugger opened");
    }

    /// <summary>A request made before the service has started waits for it; one after a failed start goes nowhere.</summary>
    public void RequestBanner()
    {
        if (Facade is not { InitializationFailed: false } facade)
        {
            UpdateResultText(NotInitialized);
            return;
        }

        facade.RequestBanner(this);
        UpdateResultText("Banner requested");
        UpdateStatus();
    }

    public void CancelBanner()
    {
        Facade?.CancelBanner(this);
        UpdateResultText("Banner cancelled");
        UpdateStatus();
    }

    public void ShowInterstitialAd() =>
        ShowTestAdAsync(AdCaseManager.TestInterstitial, "Loading interstitial...", "Interstitial").Forget();

    public void ShowRewardedAd() =>
        ShowTestAdAsync(AdCaseManager.TestRewarded, "Loading rewarded ad...", "Rewarded ad").Forget();

    public void CancelCurrentAd() => CancelCurrentAdAsync().Forget();

    private async Task ShowTestAdAsync(string caseId, string loading, string what)
    {
        // Starting a test asks the one before it to stop; if that one throws for its token, it
        // reports itself as cancelled.
        _cancellationTokenSource?.Cancel();
        var source = _cancellationTokenSource = new CancellationTokenSource();
        UpdateResultText(loading);
        if (Facade is { } facade)
            facade.AdminCasesEnabled = true;
        try
        {
            // Without a facade the finished task stands in, so the label reads "Interstitial
            // result: SdkNotInitialized" and no null is awaited.
            var result = await (Facade?.ShowVideoAd(caseId, source.Token) ?? Task.FromResult(AdsResult.SdkNotInitialized));
            UpdateResultText($"{what} result: {result}");
        }
        catch (OperationCanceledException)
        {
            UpdateResultText($"{what} cancelled");
        }
        catch (Exception exception)
        {
            UpdateResultText($"{what} error: {exception.Message}");
        }
        finally
        {
            // Reached after a result, a cancel or an error alike. The facade is looked up again
            // because it may have changed during the await.
            if (Facade is { } current)
                current.AdminCasesEnabled = false;
            UpdateStatus();
        }
    }

    private async Task CancelCurrentAdAsync()
    {
        // The source is read after the wait, not at the click: if a test starts half a second
        // after the click, that test is the one cancelled. The delay carries the destroy token so
        // that it need not outlive the tab.
        await Frames.Delay(CancelDelaySeconds, DestroyToken);
        _cancellationTokenSource?.Cancel();
        UpdateResultText("Ad cancelled");
    }

    private void UpdateResultText(string text)
    {
        // The time stamp shows that a repeated result with the same words is a new one.
        if (_resultText is not null)
            _resultText.Text = string.Create(Loc.Culture, $"[{Clock.LocalNow:HH:mm:ss}] {text}");
    }
}
