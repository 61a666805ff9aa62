namespace Vestry.Engine.Loop;

/// <summary>Like <see cref="PerScene"/>, for what must outlive a scene: it lasts as long as the world.</summary>
public static class PerRun
{
    public static T? Get<T>() where T : class => World.Current.State.Get<T>();

    public static void Set<T>(T? value) where T : class => World.Current.State.Set(value);

    /// <summary>The world's one <typeparamref name="T"/>, made at first use and disposed after the last scene.</summary>
    public static T Of<T>() where T : class, new() => World.Current.State.GetOrCreate<T>();
}
