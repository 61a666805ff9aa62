/*
 * Carries a case's advert type and its reward, if it has one.
 */
using Vestry.Game.Player.Rewards;

namespace Vestry.Game.Monetisation.Ads;

public sealed record AdCaseData(AdType AdType, Reward? Reward);
