/*
 * Turns the definitions in sequenceSettingsList into running timelines. Apply picks them by name
 * or type, clones them and passes the copies to RunSequenceList, which builds a Timeline for each,
 * inserts its enabled entries and hooks up its start and end. With cacheTweens the timelines also
 * join a named group, through which they can be killed or asked whether they still play. The start
 * and end events are not copied, so listeners set on a definition hear its clones too.
 */
namespace Vestry.Game.Ui.Sequences;

/// <summary>
/// Plays the sequences that a layout defines, each time from fresh copies. To aim one, write targets and end values into
/// the live entries from <see cref="GetTweensFromSequenceName"/>, then apply it by name.
/// </summary>
public sealed class CustomTweenManager : Component
{
    public const string DefaultGroup = "Group1";

    public List<CustomSuequenceSettings> sequenceSettingsList = [];

    /// <summary>For authoring only.</summary>
    public CustomSequenceType typeForNew;

    private readonly SequenceGroups _groups = new();

    /// <summary>
    /// Knows of timelines in the default group only; one applied without cacheTweens, or under
    /// another cacheName, does not count.
    /// </summary>
    public bool IsAnimating => IsGroupAnimating(DefaultGroup);

    /// <summary>
    /// A null or empty name takes the entries of every name, as long as they are of type T.
    /// </summary>
    public static List<T> GetTweensFromSequenceCopy<T>(CustomSuequenceSettings definition, string? uniqueName = null)
        where T : CustomTweenSettings => [.. definition.Entries<T>(uniqueName).Select(entry => (T)entry.Clone())];

    public static List<CustomTweenSettings> GetAllTweenSettingsCopy(
        CustomSuequenceSettings definition, string? uniqueName = null) =>
        GetTweensFromSequenceCopy<CustomTweenSettings>(definition, uniqueName);

    /// <summary>Plays disabled definitions too. The callbacks run once a definition, so never for an unknown name.</summary>
    public List<Timeline> Apply(
        string sequenceName, bool cacheTweens = false, string cacheName = DefaultGroup,
        Action? startCallback = null, Action? endCallback = null) =>
        RunSequenceList(GetSequencesCopyByName(sequenceName), cacheName, cacheTweens, startCallback, endCallback);

    public List<Timeline> Apply(
        CustomSequenceType sequenceType, bool cacheTweens = false, string cacheName = DefaultGroup,
        Action? startCallback = null, Action? endCallback = null) =>
        RunSequenceList(GetSequencesCopyByType(sequenceType), cacheName, cacheTweens, startCallback, endCallback);

    /// <param name="cacheTweens">Kills what the group still plays, and keeps the new sequences in it.</param>
    public List<Timeline> RunSequenceList(
        List<CustomSuequenceSettings> copies, string cacheName, bool cacheTweens, Action? startCallback, Action? endCallback)
    {
        // Done once, before anything is built, so that definitions sharing a name do not kill one
        // another.
        if (cacheTweens)
            TryKillGroup(cacheName);
        // Two definitions under one name give two timelines here, and each of them runs both
        // callbacks.
        return copies.ConvertAll(copy =>
        {
            var sequence = new Timeline(this).Eased(copy.ease).OnStart(() => OnStartSequence(copy, startCallback));
            // A statement of its own, because the callback captures the variable that the line
            // above assigns.
            sequence.OnComplete(() => OnEndSequence(copy, sequence, cacheName, cacheTweens, endCallback));
            if (cacheTweens)
                TryAddToGroup(sequence, isAnimating: true, cacheName);
            foreach (var entry in GetAllTweenSettingsCopy(copy).Where(entry => entry.enabled))
                entry.InsertInSequence(sequence, copy.rectTransform.OrNull());
            // Comes after the inserts, since an entry may set start values while it is inserted,
            // as the anchor and pivot kind does; the rectangle then has them when it is switched
            // on.
            if (copy.type == CustomSequenceType.OPEN)
                copy.rectTransform?.IsActive = true;
            return sequence;
        });
    }

    /// <summary>The definitions' own entries: what is written into them holds for every later play.</summary>
    public List<T> GetTweensFromSequenceName<T>(string sequenceName, string? tweenName = null) where T : CustomTweenSettings =>
        [.. GetSequencesByName(sequenceName).SelectMany(definition => definition.Entries<T>(tweenName))];

    /// <summary>
    /// Gives the live definitions in list order, disabled ones included, and an empty list for an
    /// unknown name.
    /// </summary>
    public List<CustomSuequenceSettings> GetSequencesByName(string name) =>
        sequenceSettingsList.FindAll(definition => definition.name == name);

    public List<CustomSuequenceSettings> GetSequencesCopyByName(string name) =>
        GetSequencesByName(name).ConvertAll(definition => definition.Clone());

    /// <summary>
    /// Leaves out disabled definitions, unlike the lookup by name, so applying by type skips them.
    /// </summary>
    public List<CustomSuequenceSettings> GetSequencesCopyByType(CustomSequenceType type) =>
        [.. sequenceSettingsList.Where(each => each.enabled && each.type == type).Select(each => each.Clone())];

    public bool IsGroupAnimating(string cacheName) => _groups.IsAnimating(cacheName);

    public void TryKillGroup(string cacheName) => _groups.Kill(cacheName);

    public void TryAddToGroup(Timeline sequence, bool isAnimating, string cacheName) =>
        _groups.Add(cacheName, sequence, isAnimating);

    /// <summary>The listener stays on the definition, for every later play.</summary>
    public void SetStartSequenceEvent(string sequenceName, Action? action, bool removeListeners) =>
        GetSequencesByName(sequenceName).ForEach(definition => Listen(definition.tweenStartEvent, action, removeListeners));

    public void SetEndSequenceEvent(string sequenceName, Action? action, bool removeListeners) =>
        GetSequencesByName(sequenceName).ForEach(definition => Listen(definition.tweenEndEvent, action, removeListeners));

    protected override void OnStart()
    {
        foreach (var definition in sequenceSettingsList.FindAll(each => each is { autoPlayOnStart: true, enabled: true }))
        {
            // Plays by name, so other definitions with the same name start too, and whatever the
            // default group still plays is killed. A delay of zero or less plays at once.
            if (definition.autoPlayDelay > 0)
                Tweening.Call(definition.autoPlayDelay, () => Apply(definition.name, cacheTweens: true), this).InRealTime();
            else
                Apply(definition.name, cacheTweens: true);
        }
    }

    private static void Listen(CustomTweenEvent tweenEvent, Action? action, bool removeListeners)
    {
        // Old listeners go first, so the new one survives. A null action adds nothing, which makes
        // null with removeListeners a plain way to clear the event.
        if (removeListeners)
            tweenEvent.RemoveAllListeners();
        tweenEvent.Raised += action;
    }

    private static void OnStartSequence(CustomSuequenceSettings definition, Action? startCallback)
    {
        definition.tweenStartEvent.Invoke();
        startCallback?.Invoke();
    }

    private void OnEndSequence(
        CustomSuequenceSettings definition, Timeline sequence, string cacheName, bool cacheTweens, Action? endCallback)
    {
        // Marked before the event and the callback run, so that they find this sequence already
        // ended in its group.
        if (cacheTweens)
            _groups.MarkEnded(cacheName, sequence);
        definition.tweenEndEvent.Invoke();
        // The rectangle goes off between the two notices: listeners of the end event run before it
        // is switched off, endCallback after.
        if (definition.type == CustomSequenceType.CLOSE)
            definition.rectTransform?.IsActive = false;
        endCallback?.Invoke();
    }
}
