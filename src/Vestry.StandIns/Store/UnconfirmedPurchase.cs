namespace Vestry.StandIns.Store;

/// <summary>A purchase that the player has paid for and the game has not yet confirmed.</summary>
internal sealed record UnconfirmedPurchase(string ProductId, string TransactionId, string Receipt);
