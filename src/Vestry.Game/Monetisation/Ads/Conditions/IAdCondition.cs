namespace Vestry.Game.Monetisation.Ads.Conditions;

/// <summary>Something that must hold for an advert to show. It is worked out afresh each time that it is asked.</summary>
public interface IAdCondition
{
    string Name { get; }

    bool IsAvailable();
}
