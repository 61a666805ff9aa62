namespace Vestry.Game.Core.Localization;

public sealed class LocalizationTagsData
{
    /// <summary>The variant to use for each style.</summary>
    public Dictionary<string, string>? stylesMap;
}

public interface ILocalizationTag
{
    string Replace(string str, LocalizationTagsData? data);
}

/// <summary>Rewrites one kind of tag in every text that is looked up.</summary>
public abstract class LocalizationTag : Component, ILocalizationTag
{
    public abstract string Replace(string str, LocalizationTagsData? data);
}
