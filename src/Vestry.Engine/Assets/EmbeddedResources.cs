namespace Vestry.Engine.Assets;

/// <summary>Assets that can be had at once, apart from the keyed store. A name that is not there gives null.</summary>
public static class EmbeddedResources
{
    public static void Add<T>(string name, Func<T> make) where T : class => PerRun.Of<Factories>()[name] = make;

    public static void AddTemplate<T>(string name, Template<T> template) where T : Component => Add(name, () => template);

    public static T? Load<T>(string name) where T : class => PerRun.Of<Factories>().GetValueOrDefault(name)?.Invoke() as T;

    public static async Task<T?> LoadAsync<T>(string name) where T : class
    {
        await Frames.Next();
        return Load<T>(name);
    }

    private sealed class Factories : Dictionary<string, Func<object>>;
}
