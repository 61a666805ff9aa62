using Vestry.Game.Monetisation.Shop.Store;
using Vestry.Game.Player.Profile;
using Vestry.Game.Player.Rewards;
using Vestry.Game.Player.ServerConfig;
using Vestry.Game.Ui.Dialogs;
using Vestry.Game.Ui.Rewards;
using Vestry.Game.Ui.Settings;

namespace Vestry.Game.Monetisation.Shop;

public sealed partial class ShopManager
{
    public const string RewardType = "shop_purchase";

    /// <summary>The packs whose reward dialog is open or on its way, by the store's transaction id.</summary>
    private readonly HashSet<string> _shownRewards = [];

    /// <summary>
    /// The packs claimed on this device, by the store's transaction id, one a line: once claimed, a pack is gone from the
    /// profile, and a store may deliver its purchase again at any later start.
    /// </summary>
    public const string ClaimedKey = "ClaimedShopTransactions";

    public bool HasUnclaimedPurchaseRewards()
    {
        if (RewardManager.InstanceOrNull is not { } rewards)
        {
            Log.Warning("RewardManager is not available");
            return false;
        }

        return rewards.HasGuaranteedReward(RewardType);
    }

    /// <returns>The one stored last.</returns>
    public Reward? GetFirstUnclaimedPurchaseReward()
    {
        if (RewardManager.InstanceOrNull is not { } rewards)
        {
            Log.Warning("RewardManager is not available");
            return null;
        }

        return rewards.GetGuaranteedReward(RewardType);
    }

    /// <summary>Shows one unclaimed pack; the others wait for the next call.</summary>
    public bool TryShowUnclaimedPurchaseReward()
    {
        if (_isProcessingPurchaseReward)
        {
            Log.Info("Purchase reward is being processed, skipping unclaimed reward dialog");
            return false;
        }

        if (!HasUnclaimedPurchaseRewards())
        {
            Log.Info("No unclaimed purchase rewards found");
            return false;
        }

        if (GetFirstUnclaimedPurchaseReward() is not { } reward)
        {
            Log.Warning("Failed to get unclaimed purchase reward");
            return false;
        }

        Log.Info("Showing unclaimed purchase reward dialog for transaction: " + reward._id);
        return ShowPurchaseRewardDialog(reward);
    }

    public static Reward CreateRewardFromShopItem(ServerPurchaseItem item, string transactionId) => new()
    {
        _id = transactionId,
        type = RewardType,
        itemsData = item.itemsData.Clone(),
        owner = RewardOwner.Client,
    };

    /// <returns>False when that pack's dialog is open already: a second one would let it be claimed twice.</returns>
    public bool ShowPurchaseRewardDialog(Reward reward)
    {
        if (!_shownRewards.Add(reward._id))
        {
            Log.Info("Purchase reward dialog is already open for transaction: " + reward._id);
            return false;
        }

        DialogManager.Instance!.AddDialogToStack(async () =>
        {
            var dialog = await DialogManager.Instance!.CreateDialog(CommonDialogs.CommonRewardDialog);
            if (dialog is null)
            {
                _shownRewards.Remove(reward._id);
                return null;
            }

            dialog.Setup(new CommonRewardDialog.CommonRewardDialogData(reward, () => ClaimPack(reward)));
            dialog.OnDestroyed += () => _shownRewards.Remove(reward._id);
            return dialog;
        });
        return true;
    }

    public static void ShowFailedPurchaseDialog() =>
        DialogManager.Instance?.AddDialogToStack(() => DialogManager.Instance.CreateDialog(ShopDialogs.FailedPurchaseDialog));

    /// <summary>Stores the pack and saves it before the store forgets the purchase; only then is it reported and shown.</summary>
    private void GrantPack(ServerPurchaseItem item, Product product)
    {
        _isProcessingPurchaseReward = true;
        try
        {
            var reward = CreateRewardFromShopItem(item, product.TransactionId);
            Log.Info($"Created purchase reward: {item.universalCode}, {reward.itemsData.items.Count} items");
            bool isNew = StoreReward(reward);
            ConfirmPurchase(product);
            if (isNew)
                ReportPaymentSucceed(item.universalCode, product);
            if (StoredReward(reward._id) is { } stored)
                ShowPurchaseRewardDialog(stored);
            ClearTransaction(product.Id);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            Log.Error(error.StackTrace ?? "");
            ShowFailedPurchaseDialog();
            ClearTransaction(product.Id);
        }
        finally
        {
            _isProcessingPurchaseReward = false;
        }
    }

    /// <returns>False for a purchase whose pack is stored already: the store has delivered it again.</returns>
    private bool StoreReward(Reward reward)
    {
        if (IsClaimed(reward._id))
        {
            Log.Info("Purchase reward is claimed already: " + reward._id);
            return false;
        }

        if (StoredReward(reward._id) is not null)
        {
            Log.Info("Purchase reward is stored already: " + reward._id);
            return false;
        }

        // A payer stays one even when the game stops before the purchase is reported: its report is not sent again.
        Preferences.SetInt(SettingsConfig.PayerKey, 1);
        Preferences.Flush();
        RewardManager.Instance.AddGuaranteedReward(reward);
        UserManager.Instance.Save(immediately: true);
        return true;
    }

    private void ConfirmPurchase(Product product)
    {
        if (StoreController is not { } store)
        {
            Log.Warning("StoreController is null, cannot confirm purchase");
            return;
        }

        store.ConfirmPendingPurchase(product);
        Log.Info("Transaction confirmed: " + product.TransactionId);
    }

    private void ReportPaymentSucceed(string universalCode, Product product)
    {
        try
        {
            TrackPaymentSucceed(universalCode, product.TransactionId, product);
        }
        catch (Exception error)
        {
            Log.Error("Failed to report a purchase: " + error.Message);
        }
    }

    /// <summary>Pays only a pack that is still waiting: claimed once, it is gone from the profile.</summary>
    private void ClaimPack(Reward reward)
    {
        if (StoredReward(reward._id) is not { } stored)
        {
            Log.Warning("Shop reward is claimed already: " + reward._id);
            return;
        }

        // Written by the claim's own save, so that the pay and the note of it reach the disk together.
        Preferences.SetString(ClaimedKey, $"{Preferences.GetString(ClaimedKey)}{stored._id}\n");
        RewardManager.Instance.ClaimReward(stored, RewardType);
        Log.Info($"Shop reward claimed: {stored._id}, {stored.itemsData.items.Count} items");
        _isProcessingPurchaseReward = false;
    }

    private static bool IsClaimed(string id) =>
        Preferences.GetString(ClaimedKey).Split('\n', StringSplitOptions.RemoveEmptyEntries).Contains(id);

    private static Reward? StoredReward(string id) => UserManager.InstanceOrNull?.User.clientData.rewards.guaranteedRewards
        .Find(stored => stored._id == id && stored.type == RewardType);
}
