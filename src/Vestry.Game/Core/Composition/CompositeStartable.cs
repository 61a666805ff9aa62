using Vestry.Engine.Container;

namespace Vestry.Game.Core.Composition;

/// <summary>Starts its members together: the plain ones in order, then the asynchronous ones without waiting for them.</summary>
public sealed class CompositeStartable : IEntryPoint
{
    private readonly List<IEntryPoint> _startables = [];
    private readonly List<IStartableAsync> _startablesAsync = [];

    public void Add(IEntryPoint startable) => _startables.Add(startable);

    public void Add(IStartableAsync startable) => _startablesAsync.Add(startable);

    public void Start()
    {
        // Copies, because a member may add others while it starts.
        foreach (var startable in _startables.ToArray())
            startable.Start();

        foreach (var startable in _startablesAsync.ToArray())
            startable.Start().Forget();
    }
}
