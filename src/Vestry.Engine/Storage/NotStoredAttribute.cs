namespace Vestry.Engine.Storage;

/// <summary>Keeps a public field out of its record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
