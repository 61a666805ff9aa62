using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Economy;
using Vestry.Game.Player.Profile;
using Vestry.Game.Retention.Chests;

namespace Vestry.Playtest;

/// <summary>A player who has played before. What is not said here is as a new player has it after the first login.</summary>
public sealed record SavedPlayer
{
    public const string ProfileKey = "saveProfile_0";

    /// <summary>With none, the game opens on the first level rather than on the main screen.</summary>
    public int LevelsWon { get; init; }

    public long? Coins { get; init; }

    /// <summary>With fewer than all, the next one is a whole period away.</summary>
    public int? Lives { get; init; }

    public Locale? Language { get; init; }

    /// <summary>Otherwise the first day's reward has just been taken, and its dialog stays shut.</summary>
    public bool IsDailyRewardDue { get; init; }

    /// <summary>The last chest earned waits to be opened; otherwise, and before the first is earned, none waits.</summary>
    public bool IsChestDue { get; init; }

    /// <summary>Anything else.</summary>
    public Action<UserClientData>? Edit { get; init; }

    /// <summary>Leaves the profile in the preferences, where the game finds it as it starts.</summary>
    internal void Store()
    {
        var profile = new UserProfile();
        GameEconomyConfigApplier.ApplyStartValues(GameEconomyConfig.Load(), profile);

        var data = profile.clientData;
        (data.isNewUser, data.lastUpdate) = (false, Clock.UnixMilliseconds);
        data.progress.levels.Amount = data.progress.lastShownLevelProgress = LevelsWon;
        data.progress.gamePlayed = data.progress.lastPlayedLevel = data.progress.lastCompletedLevel = LevelsWon;
        data.items.coins.Amount = Coins ?? data.items.coins.Amount;

        var lives = data.items.lives;
        lives.Amount = Lives ?? lives.MaxAmount;
        lives.SetTimeToIncrease(TimeSpan.FromMilliseconds(lives.RestoreIntervalMs));
        TakeRewards(data);
        Edit?.Invoke(data);

        Preferences.SetString(ProfileKey, RecordJson.Write(profile));
        if (Language is { } language)
            Preferences.SetInt(LanguageHandler.LOCALE, (int)language);
    }

    private void TakeRewards(UserClientData data)
    {
        data.progress.dailyRewards.ResetCycle();
        if (!IsDailyRewardDue)
            data.progress.dailyRewards.MarkRewardAsTaken(0);

        long earned = ChestRewardManager.GetRewardNumber(LevelsWon, ChestEventConfig.Load().LevelsToGetReward);
        // Before the first chest is earned, none can be due.
        data.events.levelChestEvent.lastClaimedRewardNumber = IsChestDue ? Math.Max(0, earned - 1) : earned;
        data.events.levelChestEvent.lastShownWidgetLevel = LevelsWon;
    }
}
