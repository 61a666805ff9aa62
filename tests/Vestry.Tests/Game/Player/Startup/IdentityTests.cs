using Vestry.Game.Player.Auth;
using Vestry.Playtest;

namespace Vestry.Tests.Game.Player.Startup;

/// <summary>Whatever becomes of the player's files, the game logs in as who they were, and never as anybody else.</summary>
public sealed class IdentityTests
{
    private static string SocialId => Preferences.GetString(UserSocialIdProviderLocal.SocialIdKey);

    private static string PreferencesPath => Path.Combine(App.DataFolder, Preferences.FileName);

    private static string IdPath => PlayerIdFile.PathIn(App.DataFolder);

    /// <summary>
    /// Both files cut in half bring the consent window back; a start ended there once wrote preferences that read, without
    /// the id, and the next start took them for a new player's. A folder of an older build has no id file: the id is then
    /// found in what the damaged start set aside, at once, before the window shows.
    /// </summary>
    [Theory]
    [InlineData("closed", true)]
    [InlineData("killed", true)]
    [InlineData("closed", false)]
    [InlineData("killed", false)]
    public void A_damaged_start_ended_at_the_consent_window_leaves_the_player_who_they_were(string end, bool hasIdFile)
    {
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 3 });
        game.Profile.items.coins.Amount = 7;
        game.Restart();
        string socialId = SocialId;

        game.Host.Restart(whileClosed: () =>
        {
            if (!hasIdFile)
                File.Delete(IdPath);
            foreach (string file in (string[])[PreferencesPath, PreferencesPath + ".previous"])
                SafeFile.Write(file, File.ReadAllText(file)[..(File.ReadAllText(file).Length / 2)]);
        });
        game.Host.RunUntil(() => GameRun.ConsentButton() is not null);
        if (end == "closed")
            game.Host.Restart();
        else
            game.Host.Kill();
        game.Open();

        Assert.Equal((socialId, 3), (SocialId, game.Profile.progress.levels.Amount));
        Assert.Single(game.Server.Players.All());
    }

    /// <summary>
    /// An earlier player's preferences, set aside by an older build, were taken for the player's whenever both files went.
    /// The id file now says who plays; the earlier player's file is retired, and no later loss makes anybody of them. An id
    /// logs in as its player, and the log, which reaches the error reports, never shows one whole.
    /// </summary>
    [Fact]
    public void What_was_set_aside_of_an_earlier_player_is_retired_and_never_logs_in()
    {
        const string Earlier = "0f0f0f0f-0000-4000-8000-000000000001";
        const string Player = "0f0f0f0f-0000-4000-8000-000000000002";
        var told = new List<string>();
        using var game = new GameRun(new GameRunOptions
        {
            // As an older build left the folder: no id file, and beside the player's preferences an earlier player's.
            Prepare = (_, _) =>
            {
                Log.Written += entry => told.Add(entry.Message);
                if (File.Exists(IdPath))
                    return;
                Preferences.SetString(UserSocialIdProviderLocal.SocialIdKey, Player);
                SafeFile.Write(PreferencesPath + ".unreadable", $$"""{"SocialId": "{{Earlier}}", "saveProfile_0": "{\"levels""");
            },
        });
        game.Open();
        Assert.Equal(Player, SocialId);
        Assert.True(File.Exists($"{PreferencesPath}.{Earlier}.retired"));
        Assert.Contains(told, line => line.Contains("retired", StringComparison.Ordinal));
        Assert.DoesNotContain(told, line => line.Contains(Earlier, StringComparison.Ordinal));

        foreach (bool isIdFileGone in (bool[])[false, true])
        {
            game.Restart(whileClosed: () =>
            {
                File.Delete(PreferencesPath);
                File.Delete(PreferencesPath + ".previous");
                if (isIdFileGone)
                    File.Delete(IdPath);
            });
            if (isIdFileGone)
                Assert.NotEqual(Earlier, SocialId);
            else
                Assert.Equal(Player, SocialId);
        }
    }

    /// <summary>
    /// The preferences keep the id as ever, and stand in for an id file that is gone or damaged. The id file is read first:
    /// preferences that name somebody else are set right, and the player's own progress stays.
    /// </summary>
    [Theory]
    [InlineData("gone")]
    [InlineData("damaged")]
    [InlineData("another id")]
    public void The_id_file_is_read_first_and_the_preferences_stand_in_for_it(string damage)
    {
        const string Other = "0f0f0f0f-0000-4000-8000-000000000002";
        using var game = GameRun.Start(new SavedPlayer { LevelsWon = 4 });
        string socialId = SocialId;
        Assert.Equal(socialId, PlayerIdFile.Read(IdPath, out _));

        game.Restart(whileClosed: () =>
        {
            if (damage == "gone")
                File.Delete(IdPath);
            else if (damage == "damaged")
                SafeFile.Write(IdPath, File.ReadAllText(IdPath).Replace(socialId[..8], "00000000", StringComparison.Ordinal));
            else
                PlayerIdFile.Write(IdPath, Other);
        });

        string expected = damage == "another id" ? Other : socialId;
        Assert.Equal((expected, expected, 4), (SocialId, PlayerIdFile.Read(IdPath, out _), game.Profile.progress.levels.Amount));
        Assert.Equal(damage == "damaged", File.Exists(IdPath + ".unreadable"));
        game.Restart();
        Assert.Equal(expected, SocialId);
    }

    /// <summary>
    /// A file cut off, or hand-written on one line, still gives the id that stands whole in it, as the preferences' own key or
    /// inside a profile kept as a text; where damage left several, the one found most often.
    /// </summary>
    [Theory]
    [InlineData("""{"name": "Ada", "SocialId": "0f0f0f0f-0000-4000-8000-000000000001", "age": """, 1)]
    [InlineData("""{"SocialId": "0f0f0f0f-0000-4000-8000-00000000000", "saveProfile_0": "{\"socialId\":\"0f0f0f0f-0000-4000-8000-000000000001\"}""", 1)]
    [InlineData("""{"SocialId": "0f0f0f0f-0000-4000-8000-000000000003", "saveProfile_0": "{\"socialId\":\"0f0f0f0f-0000-4000-8000-000000000001\",\"socialData\":{\"socialId\":\"0f0f0f0f-0000-4000-8000-000000000001\"}}""", 1)]
    [InlineData("""{"SocialId": "0f0f0f0f-0000-4000-8000-0000000000""", null)]
    [InlineData("""{"SocialId": 7, "socialId": "0F0F0F0F-0000-4000-8000-000000000001"}""", null)]
    public void An_id_is_read_from_a_damaged_file_only_where_it_stands_whole(string text, int? expected)
    {
        Assert.Equal(expected is { } last ? $"0f0f0f0f-0000-4000-8000-00000000000{last}" : null, PlayerIds.FindIn(text));
    }
}
