/*
 * Plays the part of an advert mediation service, with full-screen and banner adverts of its own.
 * Initialize leads through GetReadyAsync to the Ready event, unless Mood makes it throw or stay
 * silent. Consent, the do-not-sell choice and the user's id are only recorded and logged, for
 * MediationDebugger to show.
 */
using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Ads.Mediation;

namespace Vestry.StandIns.Ads;

/// <summary>Serves placards for shops that do not exist.</summary>
public sealed class AdsMediation : IAdsMediation
{
    private static readonly MediationConfiguration Region = new(CountryCode: "DE", ConsentRegion: "ConsentRequired");

    public event Action<MediationConfiguration>? Ready;

    /// <summary>Failing, it throws when started; silent, it never reports ready.</summary>
    public ServiceMood Mood { get; set; }

    /// <summary>Of real time.</summary>
    public double SecondsUntilReady { get; set; }

    public string Name => "Placards";

    public string Version => "1.0";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Null until SetHasUserConsent is called, which keeps "not asked" apart from a refusal.
    /// </summary>
    public bool? HasConsent { get; private set; }

    public bool? DoNotSell { get; private set; }

    public string? UserId { get; private set; }

    public FullScreenAds Interstitials { get; } = new(AdType.Interstitial);

    public FullScreenAds Rewarded { get; } = new(AdType.Rewarded);

    public IBannerAds Banners { get; } = new BannerAds();

    /// <summary>
    /// Whatever is not Rewarded gets the interstitials.
    /// </summary>
    public IFullScreenAds Of(AdType type) => type == AdType.Rewarded ? Rewarded : Interstitials;

    /// <summary>
    /// The assignment sits inside the message, here and in the two setters below: dropping the log
    /// line would drop the value too.
    /// </summary>
    public void SetHasUserConsent(bool hasConsent) => Note($"Consent: {HasConsent = hasConsent}");

    public void SetDoNotSell(bool doNotSell) => Note($"Do not sell: {DoNotSell = doNotSell}");

    public void SetUserId(string userId) => Note($"User: {UserId = userId}");

    public void Initialize()
    {
        Note("Starting");
        if (Mood == ServiceMood.Fails)
            throw new InvalidOperationException("The advert service cannot start.");
        // A silent service matches neither case and leaves only the log line. Mood counts at this
        // moment; changing it afterwards does not stop a start under way.
        if (Mood == ServiceMood.Works)
            StandIn.Later(() => GetReadyAsync().Forget());
    }

    public void ShowDebugger()
    {
        Note("Showing the debugger");
        SceneTree.Add(MediationDebugger.Build(this));
    }

    internal static void Note(string message) => Log.Info($"[AdsMediation] {message}");

    private async Task GetReadyAsync()
    {
        if (SecondsUntilReady > 0)
            await Frames.RealDelay(SecondsUntilReady);
        // Set before the event, so that its handlers already find the service initialized.
        IsInitialized = true;
        Ready?.Invoke(Region);
    }
}
