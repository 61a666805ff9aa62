namespace Vestry.Backend;

/// <summary>A reward to leave for a player, as item keys with amounts: <c>new Gift(("coins", 100), ("hints", 1))</c>.</summary>
public sealed record Gift(params (string Type, long Amount)[] Items);
