using Vestry.Game.Player.Auth;

namespace Vestry.Playtest.Faults;

/// <summary>
/// Takes the player's files away, or damages them, in the ways that once made a stranger of the player or swapped them for an
/// earlier one, and starts the game again: it must log in as who the player was, with their levels, and never as anybody
/// else. A folder of an older build has no id file.
/// </summary>
internal sealed class IdentityCheck : IFaultCheck
{
    private const int LevelsWon = 5;

    /// <summary>A player who played in this folder before, whose preferences an older build set aside.</summary>
    private const string Earlier = "0f0f0f0f-0000-4000-8000-00000000e411";

    private const string AnotherId = "0f0f0f0f-0000-4000-8000-00000000a0e1";

    public string Name => "identity";

    public IReadOnlyList<string> Run(FaultOptions options)
    {
        List<string> failures = [];
        var cases = Cases().ToList();
        foreach (var knock in cases)
        {
            try
            {
                if (Try(knock) is { } failure)
                    failures.Add($"{knock.Name}: {failure}");
            }
            catch (Exception error) when (error is TimeoutException or IOException)
            {
                failures.Add($"{knock.Name}: the drill itself failed: {error.Message.ReplaceLineEndings(" / ")}");
            }
        }

        options.Log.WriteLine($"identity: {cases.Count} ways to lose or damage who the player is, {failures.Count} not come through");
        return failures;
    }

    /// <summary>How the start after the damage ends before the one that is looked at.</summary>
    private enum Ending
    {
        None,
        ClosedAtConsent,
        KilledAtConsent,
    }

    /// <summary>Who is expected after the knock.</summary>
    private enum Expected
    {
        ThePlayer,
        AnybodyButTheEarlier,
        TheIdFiles,
    }

    /// <param name="IsOlderBuild">The folder as an older build left it, with no id file.</param>
    /// <param name="Damage">Done while the game is closed.</param>
    private sealed record Knock(string Name, bool IsOlderBuild, Action Damage, Ending Ending, Expected Expected);

    private static IEnumerable<Knock> Cases()
    {
        foreach (bool isOlderBuild in (bool[])[false, true])
        {
            string folder = isOlderBuild ? "an older build's folder" : "a folder with the id file";
            yield return new($"{folder}: both files cut in half, closed at the consent window", isOlderBuild, CutBoth,
                Ending.ClosedAtConsent, Expected.ThePlayer);
            yield return new($"{folder}: both files cut in half, killed at the consent window", isOlderBuild, CutBoth,
                Ending.KilledAtConsent, Expected.ThePlayer);
        }

        yield return new("both files gone", false, () => Delete(PreferencesPath, CopyPath), Ending.None, Expected.ThePlayer);
        yield return new("an older build's folder, both files gone", true, () => Delete(PreferencesPath, CopyPath), Ending.None,
            Expected.AnybodyButTheEarlier);
        yield return new("both files and the id file gone", false, () => Delete(PreferencesPath, CopyPath, IdPath), Ending.None,
            Expected.AnybodyButTheEarlier);
        yield return new("the id file gone", false, () => Delete(IdPath), Ending.None, Expected.ThePlayer);
        yield return new("the id file cut short", false, () => SafeFile.Write(IdPath, File.ReadAllText(IdPath)[..20]), Ending.None,
            Expected.ThePlayer);
        yield return new("a flipped bit in the id file", false, () => FlipBit(IdPath), Ending.None, Expected.ThePlayer);
        yield return new("another id in the id file", false, () => PlayerIdFile.Write(IdPath, AnotherId), Ending.None,
            Expected.TheIdFiles);
    }

    /// <summary>
    /// A returning player, beside whose preferences an older build set an earlier player's aside, with a change that reached
    /// the server, whose copy is all that is left where both files go, and a second start, which left the copy of the last
    /// start.
    /// </summary>
    /// <returns>What went wrong, or null.</returns>
    private static string? Try(Knock knock)
    {
        bool isPrepared = false;
        using var game = new GameRun(new GameRunOptions
        {
            Player = new SavedPlayer { LevelsWon = LevelsWon },
            // As an older build left the folder: the player's id in the preferences alone.
            Prepare = (_, _) =>
            {
                if (isPrepared)
                    return;
                isPrepared = true;
                Preferences.SetString(UserSocialIdProviderLocal.SocialIdKey, PlayerIds.New());
                SafeFile.Write(PreferencesPath + ".unreadable", $$"""{"SocialId": "{{Earlier}}", "saveProfile_0": "{\"levels""");
            },
        });
        game.Open();
        game.Profile.items.coins.Amount += 1;
        game.Restart();
        string player = SocialId;

        var damage = knock.IsOlderBuild ? () => { Delete(IdPath); knock.Damage(); } : knock.Damage;
        if (knock.Ending == Ending.None)
        {
            game.Restart(damage);
        }
        else
        {
            game.Host.Restart(damage);
            game.Host.RunUntil(() => GameRun.ConsentButton() is not null, what: "the consent window");
            if (knock.Ending == Ending.KilledAtConsent)
                game.Kill();
            else
                game.Restart();
        }

        string now = SocialId;
        long levels = game.Profile.progress.levels.Amount;
        return knock.Expected switch
        {
            _ when now == Earlier => "logged in as the earlier player",
            Expected.ThePlayer when now != player => "logged in as a new player",
            Expected.ThePlayer when levels != LevelsWon => $"{levels} levels came back of {LevelsWon}",
            Expected.TheIdFiles when now != AnotherId => "did not log in as the id file says",
            Expected.TheIdFiles when PlayerIdFile.Read(IdPath, out _) != AnotherId => "wrote over the id file",
            _ => null,
        };
    }

    private static void CutBoth()
    {
        foreach (string file in (string[])[PreferencesPath, CopyPath])
            SafeFile.Write(file, File.ReadAllText(file)[..(File.ReadAllText(file).Length / 2)]);
    }

    private static void FlipBit(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        bytes[3] ^= 0x02;
        SafeFile.Write(path, bytes);
    }

    private static void Delete(params string[] paths)
    {
        foreach (string path in paths)
            File.Delete(path);
    }

    private static string SocialId => Preferences.GetString(UserSocialIdProviderLocal.SocialIdKey);

    private static string PreferencesPath => Path.Combine(App.DataFolder, Preferences.FileName);

    private static string CopyPath => PreferencesPath + ".previous";

    private static string IdPath => PlayerIdFile.PathIn(App.DataFolder);
}
