namespace Vestry.Game.Core.Assets;

/// <summary>Names the group of the keyed store that a class's assets are packed into. Nothing reads it in play.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AddressableGroupAttribute(string groupName, bool createGroupIfNotExists = true, bool packSeparately = false)
    : Attribute
{
    public string GroupName => groupName;

    public bool CreateGroupIfNotExists => createGroupIfNotExists;

    public bool PackSeparately => packSeparately;
}
