namespace Vestry.Game.Core.Localization;

/// <summary>The texts and the choice of language, for a scene.</summary>
public static class LocalizationLayout
{
    /// <param name="handler">Null for the plain one.</param>
    public static Node Build(LocalizationConfig? config = null, LanguageHandler? handler = null)
    {
        var manager = new LocalizationManager { asset = config ?? LocalizationConfig.Read(ContentFolder.Shipped) };
        handler ??= new LanguageHandler();
        handler._localizationManager = manager;
        return new Node("Localization", manager, handler,
            new Node("Tags", new LocalizationTagsStorage().As(out manager.tagsStorage), new LocalizationTagStyle()));
    }
}
