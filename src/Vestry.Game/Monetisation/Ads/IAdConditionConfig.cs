namespace Vestry.Game.Monetisation.Ads;

/// <summary>Thresholds before which no advert shows; 0 or less sets none.</summary>
public interface IAdConditionConfig
{
    int FromLevel { get; }

    int FromGame { get; }
}
