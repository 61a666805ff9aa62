namespace Vestry.Game.Monetisation.Ads.Conditions;

/// <summary>Holds only while the admin panel shows one of its test adverts.</summary>
public sealed class AdminCondition : IAdCondition
{
    public string Name => "Admin";

    public bool IsAvailable() => AdsFacade.Instance is { AdminCasesEnabled: true };
}
