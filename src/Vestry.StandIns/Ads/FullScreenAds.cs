using Vestry.Game.Monetisation.Ads;
using Vestry.Game.Monetisation.Ads.Mediation;

namespace Vestry.StandIns.Ads;

/// <summary>Loads and shows the placards of one type, each shop in its turn.</summary>
public sealed class FullScreenAds(AdType type) : IFullScreenAds
{
    private static readonly AdError NothingToShow = new("No advert is loaded", -24);
    private static readonly AdError ScreenTaken = new("Another advert is on screen", -23);
    private static readonly AdError Broken = new("The advert could not be drawn", -42);

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdReward>? RewardReceived;

    public event Action<string, AdInfo>? Hidden;

    public AdInfo Advert { get; set; } = new("High Street", type == AdType.Rewarded ? 0.012 : 0.005);

    /// <summary>That many of the next loads end in <see cref="LoadError"/>.</summary>
    public int LoadsToFail { get; set; }

    public AdError LoadError { get; set; } = new("No fill", 204);

    public bool FailsToDisplay { get; set; }

    /// <summary>For scripts: an advert is over, as if watched to its end, in the frame in which it would appear.</summary>
    public bool ClosesItself { get; set; }

    public bool IsLoaded { get; private set; }

    public int ShownCount { get; private set; }

    public void Load(string adUnitId)
    {
        AdsMediation.Note($"Loading {type} {adUnitId}");
        StandIn.Later(() =>
        {
            IsLoaded = LoadsToFail == 0;
            if (IsLoaded)
            {
                Loaded?.Invoke(adUnitId, Advert);
                return;
            }

            LoadsToFail--;
            LoadFailed?.Invoke(adUnitId, LoadError);
        });
    }

    public void Show(string adUnitId)
    {
        AdsMediation.Note($"Showing {type} {adUnitId}");
        var obstacle = SceneTree.Find<Placard>() is not null ? ScreenTaken
            : !IsLoaded ? NothingToShow
            : FailsToDisplay ? Broken
            : null;
        IsLoaded = false;
        if (obstacle is not null)
        {
            StandIn.Later(() => DisplayFailed?.Invoke(adUnitId, obstacle));
            return;
        }

        // The placard is up at once, so that no second press can reach the game.
        var placard = PlacardLayout.Build(Advertiser.InTurn(ShownCount++ + (int)type), isRewarded: type == AdType.Rewarded);
        placard.Clicked += () => Clicked?.Invoke(adUnitId, Advert);
        placard.Closed += wasWatched => Conclude(adUnitId, wasWatched);
        SceneTree.Add(placard.Node);
        StandIn.Later(() =>
        {
            Displayed?.Invoke(adUnitId, Advert);
            if (ClosesItself)
                placard.Close(wasWatched: true);
        });
    }

    private void Conclude(string adUnitId, bool wasWatched)
    {
        if (wasWatched && type == AdType.Rewarded)
            RewardReceived?.Invoke(adUnitId, new AdReward("view", 1));
        Hidden?.Invoke(adUnitId, Advert);
    }
}
