using System.Reflection;
using Vestry.Art.Ui;

namespace Vestry.Playtest.Sheets;

/// <summary>Finds the interface's pictures by looking through its catalogues, so that a new one cannot be forgotten.</summary>
public static class UiPictures
{
    public static IEnumerable<Type> Catalogues =>
        typeof(Tone).Assembly.GetExportedTypes().Where(type => type.Namespace == typeof(Tone).Namespace && Of(type).Any());

    public static IEnumerable<Sprite> Of(Type catalogue) => catalogue
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(property => property.GetValue(null) switch
        {
            Sprite sprite => [sprite],
            IEnumerable<Sprite> sprites => sprites,
            Func<Tone, Sprite> inTone => Enum.GetValues<Tone>().Select(inTone),
            _ => [],
        })
        .Distinct();
}
