namespace Vestry.Game.Monetisation.Ads.Mediation;

/// <summary>The service's adverts of one type. Every callback names its ad unit first.</summary>
public interface IFullScreenAds
{
    event Action<string, AdInfo>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    event Action<string, AdInfo>? Clicked;

    /// <summary>Comes before <see cref="Hidden"/>, for a rewarded advert that was watched to its end.</summary>
    event Action<string, AdReward>? RewardReceived;

    event Action<string, AdInfo>? Hidden;

    void Load(string adUnitId);

    void Show(string adUnitId);
}
