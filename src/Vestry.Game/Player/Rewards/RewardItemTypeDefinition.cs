using Vestry.Game.Core.Formatting;
using Vestry.Game.Core.Localization;
using Vestry.Game.Player.Profile;

namespace Vestry.Game.Player.Rewards;

/// <summary>Adds one item to the profile, inside a change that the caller holds.</summary>
/// <returns>Whether the profile changed.</returns>
public delegate bool TryTopUpProfile(RewardItem item, UserProfile userProfile, string source);

public sealed class RewardItemTypeDefinition(
    string type,
    Func<RewardItem, bool> isEmpty,
    TryTopUpProfile tryTopUpProfile,
    Func<RewardItem, string>? amountText = null)
{
    public string Type => type;

    public Func<RewardItem, bool> IsEmpty => isEmpty;

    public TryTopUpProfile TryTopUpProfile => tryTopUpProfile;

    public Func<RewardItem, string> AmountText { get; } = amountText ?? GetDefaultAmountText;

    public static implicit operator string(RewardItemTypeDefinition definition) => definition.Type;

    /// <summary>As the game's language writes it, and as a counter of the same amount shows it.</summary>
    public static string GetDefaultAmountText(RewardItem item) => item.data.AmountFloat != item.data.AmountLong
        ? item.data.AmountFloat.ToString(Loc.Culture)
        : NumberFormatter.FormatNumber(item.data.AmountLong, Loc.Culture);
}
