namespace Vestry.Game.Core.Localization;

/// <summary>Applies the tags on its node, in their order.</summary>
public sealed class LocalizationTagsStorage : Component
{
    private ILocalizationTag[]? _tags;

    public string Replace(string str, LocalizationTagsData? data)
    {
        _tags ??= [.. Node.Components.OfType<ILocalizationTag>()];
        return _tags.Aggregate(str, (text, tag) => tag.Replace(text, data));
    }
}
