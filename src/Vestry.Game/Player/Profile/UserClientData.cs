namespace Vestry.Game.Player.Profile;

/// <summary>The part of the profile that the game writes and the server only keeps.</summary>
public sealed class UserClientData
{
    public UserRewards rewards = new();
    public bool isNewUser = true;
    public double lastUpdate = UserProfile.NEVER;
    public UserItems items = new();
    public Settings settings = new();
    public Statistics statistics = new();
    public Purchases purchases = new();
    public Events events = new();
    public Progress progress = new();
    public AppsFlyerEventsData appsFlyerEvents = new();

    /// <summary>Every copy that is read starts timers; one that the merge drops must not go on speaking for the player.</summary>
    internal void Retire()
    {
        items.lives.StopTimer();
        progress.dailyRewards.Teardown();
    }
}
