namespace Vestry.Game.Core.Audio;

/// <summary>What a <see cref="SoundPlayer"/> plays. A looping player asks again at the end of each track.</summary>
public interface ISoundProvider
{
    string Name => $"SoundProvider_{GetHashCode()}";

    /// <returns>Null to stop the player.</returns>
    Sound? GetNextSound();
}
