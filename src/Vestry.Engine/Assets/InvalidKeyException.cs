namespace Vestry.Engine.Assets;

/// <summary>The store has no such asset, so trying again is pointless.</summary>
public sealed class InvalidKeyException(string key, Type type) : Exception($"No {type.Name} has the key \"{key}\".");
