/*
 * Keeps three switches, all on by default, in observables that the properties read and write. The
 * stored fields serve only the record: they are copied from the observables before a write, and
 * handed back to them after a read.
 */
using Vestry.Engine.Observables;
using Vestry.Game.Core;

namespace Vestry.Game.Player.Profile;

public sealed class Settings : IRecordHooks
{
    [Stored] private bool sounds = true;
    [Stored] private bool music = true;
    [Stored] private bool vibration = true;
    public readonly ObservableValue<bool> SoundsReactive = new(true);
    public readonly ObservableValue<bool> MusicReactive = new(true);
    public readonly ObservableValue<bool> VibrationReactive = new(true);

    public bool Sounds
    {
        get => SoundsReactive.Value;
        set => SoundsReactive.Value = value;
    }

    public bool Music
    {
        get => MusicReactive.Value;
        set => MusicReactive.Value = value;
    }

    public bool Vibration
    {
        get => VibrationReactive.Value;
        set => VibrationReactive.Value = value;
    }

    public void OnBeforeSerialize() => (sounds, music, vibration) = (Sounds, Music, Vibration);

    public void OnAfterDeserialize()
    {
        // From here on a change also updates its field and saves the profile; on an instance never
        // read from a record it changes the observable alone.
        SoundsReactive.SyncWith(sounds, value => sounds = value, vornSave: true);
        MusicReactive.SyncWith(music, value => music = value, vornSave: true);
        VibrationReactive.SyncWith(vibration, value => vibration = value, vornSave: true);
    }
}
