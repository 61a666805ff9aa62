namespace Vestry.Game.Core;

/// <summary>Marks a member that is meant for developers only.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DevAttribute(string message) : Attribute
{
    public string Message => message;
}
