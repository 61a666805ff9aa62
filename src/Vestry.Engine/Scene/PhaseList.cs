using System.Collections.Concurrent;

namespace Vestry.Engine.Scene;

/// <summary>The started components that have something to do in one phase, by execution order and then by age.</summary>
internal sealed class PhaseList(FramePhase phase)
{
    private static readonly ConcurrentDictionary<(Type Type, FramePhase Phase), bool> TakesPart = new();

    private const int MembersAhead = 4;

    private readonly List<Component> _members = [];

    public void Offer(Component component)
    {
        if (!TakesPart.GetOrAdd((component.GetType(), phase), static key => Component.Overrides(key.Type, key.Phase)))
            return;
        int index = _members.Count;
        while (index > 0 && _members[index - 1].ExecutionOrder > component.ExecutionOrder)
            index--;
        _members.Insert(index, component);
    }

    public void Run(bool holdsScenery)
    {
        _members.RemoveAll(static member => member.IsDestroyed);
        int ahead = MembersAhead;
        foreach (var member in _members)
        {
            // A crowded map's thousands of animators lie spread over the heap: each is fetched while those before it run.
            if (ahead < _members.Count)
                Prefetch.Ahead(_members[ahead++]);
            if (member.IsRunning && !Scenery.Holds(holdsScenery, member.NodeOrNull))
                member.RunPhase(phase);
        }
    }
}
