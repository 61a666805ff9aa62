using Vestry.Game.Monetisation.Ads.Mediation;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>The outside advert service, which the host puts into <see cref="PerRun"/>. It answers on the main thread.</summary>
public interface IAdsMediation
{
    event Action<MediationConfiguration>? Ready;

    string Name { get; }

    string Version { get; }

    bool IsInitialized { get; }

    IBannerAds Banners { get; }

    IFullScreenAds Of(AdType type);

    /// <summary>Like the other two setters, it may be called before <see cref="Initialize"/>.</summary>
    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void SetUserId(string userId);

    void Initialize();

    void ShowDebugger();
}
