namespace Vestry.Engine.Storage;

/// <summary>Makes a field that is not public a key of its record.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
