namespace Vestry.Engine.Scene;

/// <summary>A component started without a reference that its type declares never null.</summary>
public sealed class UnsetFieldsException(string message) : InvalidOperationException(message);
