using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Vestry.Tests.LongFirst", "Vestry.Tests")]

namespace Vestry.Tests;

/// <summary>
/// Starts the classes that play whole games or open real windows before all others, each of their cases apart (see
/// <see cref="SideBySide"/>). The runner sets only as many collections going at once as there are cores, each as soon as
/// another ends: one of a minute or more that happened to come late would keep the whole run waiting for it at the end,
/// while the short ones fill the cores around the long. A class whose cases take seconds each says so with the category
/// "Long".
/// </summary>
public sealed class LongFirst : ITestCollectionOrderer
{
    /// <summary>
    /// The category of a case that plays for a minute or more on a loaded machine, in a long class: it starts before the
    /// other long cases, or it could come last and hold up the end of the run alone.
    /// </summary>
    public const string Longest = "Longest";

    private static readonly string[] LongCategories = ["Long", "Window"];

    /// <summary>The name that the runner gives the collection of one class, before the class's full name.</summary>
    private const string ClassCollection = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => collection is CaseCollection { IsLongest: true } ? 0 : IsLong(collection) ? 1 : 2)
            .ThenBy(collection => collection.UniqueID);

    /// <summary>Whether the collection is a long class's case, or that of one class alone, and the class is long.</summary>
    internal static bool IsLong(ITestCollection collection) =>
        collection is CaseCollection
        || (collection.DisplayName.StartsWith(ClassCollection, StringComparison.Ordinal)
        && typeof(LongFirst).Assembly.GetType(collection.DisplayName[ClassCollection.Length..]) is { } testClass
        && Categories(testClass).Any(LongCategories.Contains));

    /// <summary>Those of its base classes too, as a class that runs one case of a shared test takes its category.</summary>
    private static IEnumerable<string> Categories(Type testClass)
    {
        for (Type? type = testClass; type is not null; type = type.BaseType)
        {
            foreach (var trait in type.GetCustomAttributesData().Where(data => data.AttributeType == typeof(TraitAttribute)))
            {
                if (trait.ConstructorArguments is [{ Value: "Category" }, { Value: string category }])
                    yield return category;
            }
        }
    }
}
