/*
 * Plays against the local backend, then takes away the local save or the connection, to see which
 * copy of the profile the next login keeps. ConnectedClient.Server shows the backend's side, so a
 * result can be checked at both ends. Host.Run gives a change time to reach the server before a
 * restart.
 */
using Vestry.Backend;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;

namespace Vestry.Tests.Game.Player;

/// <summary>The client and the real local backend, each holding the other to their shared formats.</summary>
public sealed class RoundTripTests
{
    [Fact]
    public void A_seeded_reward_is_paid_once_and_a_lost_save_comes_back_from_the_server()
    {
        using var client = new ConnectedClient(options => options with { SeedRewards = [new Gift(("coins", 100))] });
        client.LogIn();
        Assert.True(UserManager.Instance.User.clientData.isNewUser);
        var gift = Assert.Single(client.Host.Finish(RewardManager.Instance.GetUnclaimedRewards("gift")));

        RewardManager.Instance.ClaimReward(gift, "test");
        RewardManager.Instance.ClaimReward(gift, "test");
        client.Host.Run(1);
        Assert.Empty(client.Server.Rewards.Waiting(UserManager.Instance.User._id));

        // Without the local save the restart begins at 0 coins, so the 100 after the login can
        // only come from the server.
        Preferences.Delete("saveProfile_0");
        client.Host.Restart();
        Assert.Equal(0, UserManager.UserCoins);
        client.LogIn();
        Assert.Equal(100, UserManager.UserCoins);
    }

    [Fact]
    public void Play_during_an_outage_wins_the_next_merge_and_is_uploaded()
    {
        using var client = new ConnectedClient();
        client.LogIn();
        client.Host.Run(1);
        client.Server.Faults.Set(Faults.EveryPath, Fault.Dropped);
        UserManager.AddCoins(70, "test");
        client.Host.Run(1);

        // The faults end while the game is closed, so until this login only the local save knows
        // of the 70 coins.
        client.Host.Restart(whileClosed: client.Server.Faults.Clear);
        client.LogIn();
        client.Host.Run(1);

        Assert.Equal(70, UserManager.UserCoins);
        Assert.Contains("""{"id":"coins","amount":70}""", Assert.Single(client.Server.Players.All()).ClientData, StringComparison.Ordinal);
    }
}
