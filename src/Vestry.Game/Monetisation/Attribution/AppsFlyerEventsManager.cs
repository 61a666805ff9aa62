namespace Vestry.Game.Monetisation.Attribution;

public sealed class AppsFlyerEventsManager : Component
{
    public void CheckAllSessionEvents() { }

    public void OnShopOpened() { }
}
