/*
 * Checks how the client fetches its configuration from the local backend, and what it holds when
 * that fails. GetConfig answers at any time, with an empty configuration until a fetch succeeds,
 * and WhenInited marks the end of the attempt.
 */
using Vestry.Backend;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Player.ServerConfig;

namespace Vestry.Tests.Game.Player;

public sealed class ServerConfigTests
{
    [Fact]
    public void The_shipped_configuration_arrives_with_its_cases_and_packs_that_grant_something()
    {
        using var client = new ConnectedClient();
        // Asking this early gives no purchases and logs the one error that is expected below.
        Assert.Empty(ServerStaticConfigManager.GetConfig().purchases);

        client.Host.Finish(ServerStaticConfigManager.WhenInited);

        var config = ServerStaticConfigManager.GetConfig();
        Assert.Equal("ServerStaticConfigManager is not initialized yet!", Assert.Single(client.Host.Errors).Message);
        Assert.Equal(6, config.ads!.interstitial!.cases.Count + config.ads.rewarded!.cases.Count);
        Assert.Equal(RewardOwner.Client, Assert.Single(config.ads.rewarded.cases, ad => ad.reward is not null).reward!.owner);
        Assert.NotEmpty(config.purchases);
        // Both codes of all packs go into one list, so a pack whose two codes are equal fails as
        // well.
        Assert.Distinct(config.purchases.SelectMany(pack => (string[])[pack.code, pack.universalCode]));
        Assert.All(config.purchases.SelectMany(pack => pack.itemsData.items), item => Assert.False(item.IsEmpty()));

        // The strict reader, which refuses a mistyped key, sees the same packs.
        var table = ContentFolder.Current.ReadRecord<ServerStaticConfig>(ServerStaticConfig.ContentPath);
        Assert.Equal(table.purchases.Select(pack => pack.code), config.purchases.Select(pack => pack.code));
    }

    /// <summary>
    /// A 500 fails even with a readable body, and a 200 fails when its body is a page or empty.
    /// </summary>
    [Theory]
    [InlineData(500, """{"currency":"USD"}""")]
    [InlineData(200, "<html>")]
    [InlineData(200, "")]
    public void A_failed_fetch_leaves_the_empty_configuration_for_the_run(int status, string body)
    {
        using var client = new ConnectedClient();
        // Only the first request is spoiled. A second one within the seven seconds would get the
        // real configuration, and the null checks below would fail.
        client.Server.Faults.Set("/config", Fault.Answer(status, body), times: 1);

        client.Host.Run(7);

        // A failed fetch still counts as initialised, so this flag does not tell that a
        // configuration arrived.
        Assert.True(ServerStaticConfigManager.IsInited);
        Assert.Equal((null, null), (ServerStaticConfigManager.GetConfig().ads, ServerStaticConfigManager.GetConfig().currency));
        Assert.Single(client.Host.Errors, entry => entry.Message.StartsWith("GetServerConfig failed: ",
            StringComparison.Ordinal));
        Assert.DoesNotContain(client.Host.Messages, message => message.StartsWith("Parsed server config",
            StringComparison.Ordinal));
    }
}
