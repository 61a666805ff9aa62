/*
 * Keeps the providers that may ask for widgets to lead back to the main screen. The list is
 * fetched from PerScene at each access, not held here.
 */
namespace Vestry.Game.Ui.Widgets;

public static class MainScreenRedirectRegistry
{
    private static List<IMainScreenRedirectProvider> Providers => PerScene.Of<List<IMainScreenRedirectProvider>>();

    public static void Register(IMainScreenRedirectProvider provider)
    {
        if (!Providers.Contains(provider))
            Providers.Add(provider);
    }

    public static void Unregister(IMainScreenRedirectProvider provider) => Providers.Remove(provider);

    /// <summary>
    /// The list itself, not a copy: registering inside a loop over it would break the loop.
    /// </summary>
    public static IReadOnlyList<IMainScreenRedirectProvider> GetProviders() => Providers;
}
