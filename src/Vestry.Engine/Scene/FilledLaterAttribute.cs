namespace Vestry.Engine.Scene;

/// <summary>
/// A reference that a component's creator leaves unset on purpose, since it is given later: say by whom and when. The
/// check of unset references (<see cref="WorldSetup.ChecksLayouts"/>) then passes over it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class FilledLaterAttribute(string reason) : Attribute
{
    public string Reason { get; } = reason;
}
