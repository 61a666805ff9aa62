namespace Vestry.Game.Core.Audio;

/// <summary>Plays through the scene's <see cref="AudioManager"/>. A scene without one is silent.</summary>
public static class SoundExtensions
{
    public static Task PlaySound(this Sound sound, float volume = 1, float delay = 0, bool startLoadingIfNotLoaded = true) =>
        AudioManager.Instance?.PlaySound(sound, volume, delay, startLoadingIfNotLoaded) ?? Task.CompletedTask;

    public static Task PlayExactDuration(
        this Sound sound, float duration, float volume = 1, float delay = 0, bool startLoadingIfNotLoaded = true) =>
        AudioManager.Instance?.PlayExactDuration(sound, duration, volume, delay, startLoadingIfNotLoaded) ?? Task.CompletedTask;

    /// <summary>Waits for the sound's duration, without the delay, whether or not it is heard.</summary>
    public static Task Play(this Sound sound, float volume = 1, float delay = 0, bool startLoadingIfNotLoaded = true)
    {
        sound.PlaySound(volume, delay, startLoadingIfNotLoaded).Forget();
        return Frames.Delay(sound.Duration);
    }

    public static Task PlayAsMusic(
        this ISoundProvider provider, float volume = 1, float delay = 0, float fadeTime = 0.5f,
        bool startLoadingIfNotLoaded = true) =>
        AudioManager.Instance?.PlayMusic(provider, volume, delay, loop: true, fadeTime, startLoadingIfNotLoaded)
        ?? Task.CompletedTask;
}
