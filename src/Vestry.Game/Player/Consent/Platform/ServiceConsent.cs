/*
 * Pairs one service's id and name with the player's answer.
 */
namespace Vestry.Game.Player.Consent.Platform;

public sealed record ServiceConsent(string Id, string Name, bool IsGiven);
