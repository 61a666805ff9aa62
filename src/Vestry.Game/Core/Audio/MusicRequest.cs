namespace Vestry.Game.Core.Audio;

/// <summary>
/// One request's hold on a pooled player. Fades keep this rather than the player, which may be playing something else for
/// somebody else by their next step.
/// </summary>
internal sealed class MusicRequest(SoundPlayer player)
{
    /// <summary>Null once the request has ended.</summary>
    public SoundPlayer? Player { get => field.OrNull(); private set; } = player;

    public float Volume
    {
        get => Player?.SelfVolume ?? 0;
        set => Player?.SelfVolume = value;
    }

    public void End()
    {
        Player?.Dispose();
        Player = null;
    }
}
