using Vestry.Art.Kit;

namespace Vestry.Art.Objects;

/// <summary>
/// Every object that a room can hold: each public method of a class under Objects/Themes, by the method's name.
/// </summary>
public static class ObjectCatalogue
{
    public static IReadOnlyList<ObjectRecipe> All { get; } =
    [
        .. from theme in typeof(ObjectCatalogue).Assembly.GetTypes()
           where theme.Namespace?.StartsWith($"{typeof(ObjectCatalogue).Namespace}.Themes", StringComparison.Ordinal) == true
           orderby theme.FullName
           from recipe in Recipes.In<Action<Model>>(theme)
           select new ObjectRecipe(recipe.Name, $"{theme.Namespace!.Split('.')[^1]}.{theme.Name}", recipe.Draw),
    ];

    public static ObjectRecipe? Find(string name) => All.FirstOrDefault(recipe => recipe.Name == name);
}
