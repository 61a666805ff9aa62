/*
 * Tracks timelines by group name, so that a group can be queried or killed as a whole.
 */
namespace Vestry.Game.Ui.Sequences;

/// <summary>Sequences kept under group names, each with a flag that says whether it is still animating.</summary>
internal sealed class SequenceGroups
{
    private readonly Dictionary<string, List<(Timeline Sequence, bool IsAnimating)>> _groups = [];

    public bool IsAnimating(string name) => _groups.TryGetValue(name, out var group) && group.Exists(pair => pair.IsAnimating);

    public void Add(string name, Timeline sequence, bool isAnimating)
    {
        _groups.TryAdd(name, []);
        _groups[name].Add((sequence, isAnimating));
    }

    /// <summary>
    /// The entry stays in its group, so Kill still reaches it. An unknown name or sequence is
    /// ignored.
    /// </summary>
    public void MarkEnded(string name, Timeline sequence)
    {
        if (_groups.TryGetValue(name, out var group) && group.FindIndex(pair => pair.Sequence == sequence) is >= 0 and var index)
            group[index] = (sequence, false);
    }

    public void Kill(string name)
    {
        // The group is removed first, so a callback that calls MarkEnded during the kill can't
        // alter the list being walked.
        if (_groups.Remove(name, out var group))
            group.ForEach(pair => pair.Sequence.Kill());
    }
}
