namespace Vestry.Engine.Container;

/// <summary>
/// Owns a scene's container. It is built before any other component is created, and its entry points start before any
/// other component does.
/// </summary>
public abstract class ContainerScope : Component
{
    public sealed override int ExecutionOrder => int.MinValue;

    /// <summary>Null until built, and after a build that failed.</summary>
    public ServiceContainer? Container { get; private set; }

    protected abstract void Configure(ContainerBuilder builder);

    protected sealed override void OnCreate()
    {
        var builder = new ContainerBuilder();
        Configure(builder);
        Container = builder.Build();
    }

    protected sealed override void OnStart()
    {
        foreach (var entryPoint in Container?.EntryPoints ?? [])
            Guard.Run(entryPoint.Start);
    }

    protected sealed override void OnDestroy() => Container?.Dispose();
}
