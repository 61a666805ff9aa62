namespace Vestry.Engine.Loop;

/// <summary>
/// Where static accessors keep their state in place of a static field: in the running scene, which drops it when it ends.
/// <code>public static Hud? Instance { get => PerScene.Get&lt;Hud&gt;(); private set => PerScene.Set(value); }</code>
/// </summary>
public static class PerScene
{
    public static T? Get<T>() where T : class => World.Current.Scene.State.Get<T>();

    public static void Set<T>(T? value) where T : class => World.Current.Scene.State.Set(value);

    /// <summary>The scene's one <typeparamref name="T"/>, made at first use and disposed with the scene.</summary>
    public static T Of<T>() where T : class, new() => World.Current.Scene.State.GetOrCreate<T>();
}
