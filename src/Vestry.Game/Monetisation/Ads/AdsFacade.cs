using Vestry.Engine.Container;
using Vestry.Game.Monetisation.Telemetry;
using Vestry.Game.Monetisation.Telemetry.Events;

namespace Vestry.Game.Monetisation.Ads;

/// <summary>The game's one way to adverts.</summary>
public sealed class AdsFacade : IEntryPoint
{
    public AdsFacade() => Instance = this;

    public event Action<AdType, bool>? OnVideoAdLoadedChanged { add { } remove { } }

    public static AdsFacade? Instance { get => PerScene.Get<AdsFacade>(); private set => PerScene.Set(value); }

    public void Start() { }

    public void SetUserId(string userId) { }

    public void RequestBanner(object owner) { }

    public void CancelBanner(object owner) { }

    public int GetAdShownCount() => 0;

    public void Track<TData>(TData data, string eventName) => Analytics.Send(AnalyticEventTypes.AD, eventName, data);

    public bool IsVideoAdReady(string caseId) => false;

    public Task<AdsResult> ShowVideoAd(string caseId, CancellationToken token = default) =>
        Task.FromResult(AdsResult.SdkNotInitialized);
}
