namespace Vestry.Engine.Assets;

/// <summary>An entry of the keyed store, as a search by label finds it.</summary>
public sealed record AssetLocation(string PrimaryKey);
