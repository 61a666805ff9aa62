namespace Vestry.Game.Monetisation.Attribution;

public sealed class AppsFlyerEventsManager : Component
{
    public void CheckAllSessionEvents() { }

    public void CheckGameEndEvents() { }

    public void SendTutorialCompletionEvent() { }

    public void SendLevelAchievedEvent(int stars) { }

    public void OnShopOpened() { }
}
