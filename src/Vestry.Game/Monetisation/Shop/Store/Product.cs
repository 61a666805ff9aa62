namespace Vestry.Game.Monetisation.Shop.Store;

/// <summary>A product as the store sells it in the player's country.</summary>
public sealed class Product
{
    public required string Id { get; init; }

    public bool AvailableToPurchase { get; init; } = true;

    public ProductMetadata Metadata { get; init; } = new();

    /// <summary>The store's id of the purchase being delivered; empty outside a delivery.</summary>
    public string TransactionId { get; init; } = "";

    public string Receipt { get; init; } = "";

    public override string ToString() => TransactionId == "" ? Id : $"{Id} ({TransactionId})";
}

public sealed class ProductMetadata
{
    public string LocalizedTitle { get; init; } = "";

    public string LocalizedDescription { get; init; } = "";

    public decimal LocalizedPrice { get; init; }

    /// <summary>Stores of some countries give none.</summary>
    public string? IsoCurrencyCode { get; init; }
}
