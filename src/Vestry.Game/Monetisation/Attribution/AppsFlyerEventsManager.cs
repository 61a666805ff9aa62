namespace Vestry.Game.Monetisation.Attribution;

public sealed class AppsFlyerEventsManager : Component
{
    public void OnShopOpened() { }
}
