using System.Reflection;

namespace Vestry.Art.Kit;

/// <summary>Finds drawing methods by name, so that adding one touches no list.</summary>
internal static class Recipes
{
    public static IEnumerable<(string Name, T Draw)> In<T>(Type type)
        where T : Delegate =>
        from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
        let draw = (T?)Delegate.CreateDelegate(typeof(T), method, throwOnBindFailure: false)
        where draw is not null
        orderby method.MetadataToken
        select (method.Name, draw);
}
