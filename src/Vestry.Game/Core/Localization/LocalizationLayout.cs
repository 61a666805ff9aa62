namespace Vestry.Game.Core.Localization;

/// <summary>The texts and the choice of language, for a scene.</summary>
public static class LocalizationLayout
{
    public static Node Build(LocalizationConfig? config = null)
    {
        var manager = new LocalizationManager { asset = config ?? LocalizationConfig.Read(ContentFolder.Shipped) };
        return new Node("Localization", manager, new LanguageHandler { _localizationManager = manager },
            new Node("Tags", new LocalizationTagsStorage().As(out manager.tagsStorage), new LocalizationTagStyle()));
    }
}
