namespace Vestry.Game.Rooms.Registry;

/// <param name="ObjectKey">What a level calls the object.</param>
/// <param name="AssetKey">Its key in the asset store.</param>
public sealed record LevelAssetEntry(string ObjectKey, string AssetKey);
