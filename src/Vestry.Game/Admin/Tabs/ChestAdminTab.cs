/*
 * Edits the count of completed levels, clears the level chest's markers and queues a reward dialog
 * with mock contents. Each edit is made inside a data change of the user manager, and UpdateInfo
 * runs after that scope has closed. UpdateInfo writes the stored count back into the input box, so
 * refused input is replaced by the value that still holds.
 */
using System.Globalization;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Retention.Chests;
using Vestry.Game.Ui.Dialogs;

namespace Vestry.Game.Admin.Tabs;

/// <summary>The completed levels behind the level chest, and a test chest.</summary>
public sealed class ChestAdminTab : AdminPanelTab
{
    /// <summary>A level count must leave room for the next level's number.</summary>
    private const long HighestLevel = int.MaxValue - 1;

    internal Label? _levelInfo;
    internal TextInput? _level;

    private static UserClientData Client => UserManager.Instance.User.clientData;

    protected override void OnStart() => UpdateInfo();

    public void AddLevel()
    {
        using (UserManager.Instance.BeginDataChange(true, false))
            Client.progress.levels.Amount++;
        UpdateInfo();
    }

    public void DropLevels()
    {
        using (UserManager.Instance.BeginDataChange(true, false))
        {
            // The chest's markers go back together with the count; left alone, they would still
            // record rewards claimed for levels the player no longer has.
            Client.progress.levels.Amount = 0;
            Client.events.levelChestEvent.lastShownWidgetLevel = 0;
            Client.events.levelChestEvent.lastClaimedRewardNumber = 0;
        }

        UpdateInfo();
    }

    /// <summary>A count that is no whole number from 0 to <see cref="HighestLevel"/> changes nothing.</summary>
    public void SetLevel()
    {
        // A missing input box gives null, which fails to parse just as "abc" does. "-1" does parse
        // and is stopped by the range, as is 2147483647. The invariant culture matches the way
        // UpdateInfo writes the number.
        if (long.TryParse(_level?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long levels)
            && levels is >= 0 and <= HighestLevel)
        {
            using (UserManager.Instance.BeginDataChange(true, false))
                Client.progress.levels.Amount = levels;
        }

        UpdateInfo();
    }

    /// <summary>The panel closes first, so that the dialog shows.</summary>
    public void ShowRewardDialog()
    {
        SceneTree.Find<AdminPanel>(includeInactive: true)?.ToggleActive();
        DialogManager.Instance!.AddDialogToQueue(CreateRewardDialog);
    }

    /// <summary>
    /// The queue gets this method, not a finished dialog; With returns a function, which the last
    /// pair of brackets calls. The claim builds a second mock reward, equal to the one shown
    /// because the mock's contents are fixed.
    /// </summary>
    private static Task<ChestRewardDialog?> CreateRewardDialog() =>
        ChestsDialogs.ChestRewardDialog.With(dialog => dialog.Setup(
            new(ChestsMock.CreateMockRewards(), 1, () => RewardManager.Instance.ClaimReward(ChestsMock.CreateMockRewards(), "Chest"))))();

    private void UpdateInfo()
    {
        long levels = Client.progress.levels.Amount;
        if (_levelInfo is not null)
        {
            long claimed = Client.events.levelChestEvent.lastClaimedRewardNumber;
            _levelInfo.Text = string.Create(Loc.Culture, $"Current level: {levels:N0}\nLast claimed reward index: {claimed:N0}");
        }

        if (_level is not null)
            _level.Text = levels.ToString(CultureInfo.InvariantCulture);
    }
}
