using System.Collections.Concurrent;
using System.Reflection;

namespace Vestry.Engine.Scene;

/// <summary>
/// Finds the references that a component's type declares never null and that still hold null when it starts: what its
/// layout forgot. Which fields to read is worked out once per type.
/// </summary>
internal static class UnsetFields
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> NeverNull = new();

    /// <summary>Logs one error that names them all, and keeps the world's first such fault for a test host to throw.</summary>
    public static void Report(Component component)
    {
        var unset = Of(component);
        if (unset.Count == 0)
            return;
        var fault = new UnsetFieldsException(
            $"{component.GetType().Name} on '{component.Node}' started with {string.Join(", ", unset)} unset: its layout must "
            + $"set {(unset.Count == 1 ? "it" : "them")}, or the field must say who fills it later, with [FilledLater].");
        Log.Error(fault.Message);
        if (PerRun.Get<UnsetFieldsException>() is null)
            PerRun.Set(fault);
    }

    /// <summary>Throws the first fault that the world has reported since the last call.</summary>
    public static void ThrowReported()
    {
        if (PerRun.Get<UnsetFieldsException>() is not { } fault)
            return;
        PerRun.Set<UnsetFieldsException>(null);
        throw fault;
    }

    /// <summary>The names of the unset fields, as the code names them.</summary>
    public static List<string> Of(Component component)
    {
        List<string> unset = [];
        foreach (var field in NeverNull.GetOrAdd(component.GetType(), Find))
        {
            if (field.GetValue(component) is null)
                unset.Add(NameOf(field));
        }

        return unset;
    }

    private static FieldInfo[] Find(Type type)
    {
        var context = new NullabilityInfoContext();
        List<FieldInfo> found = [];
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Own))
            {
                if (!field.FieldType.IsValueType && context.Create(field).ReadState == NullabilityState.NotNull && !IsExempt(field))
                    found.Add(field);
            }
        }

        return [.. found];
    }

    /// <summary>
    /// A property with no setter makes its own value when first read, and no layout can set it; a field that says who
    /// fills it later is not the layout's to set.
    /// </summary>
    private static bool IsExempt(FieldInfo field) => field.IsDefined(typeof(FilledLaterAttribute))
        || PropertyOf(field) is { } property && (property.SetMethod is null || property.IsDefined(typeof(FilledLaterAttribute)));

    private static string NameOf(FieldInfo field) => PropertyOf(field)?.Name ?? field.Name;

    /// <summary>The property behind a backing field that the compiler made, whose name is the one that the code uses.</summary>
    private static PropertyInfo? PropertyOf(FieldInfo field)
    {
        int end = field.Name.IndexOf('>', StringComparison.Ordinal);
        if (!field.Name.StartsWith('<') || end < 2)
            return null;
        return field.DeclaringType!.GetProperty(field.Name[1..end], Own);
    }
}
