using Vestry.Engine.Audio;

namespace Vestry.Game.Core.Audio;

/// <summary>Holds the place of a sound that has no clip: it is called like a <see cref="Sound"/>, and plays nothing.</summary>
public sealed class DummySound : IDisposable
{
    /// <param name="duration">Ignored: there is nothing to wait for.</param>
    public DummySound(string name, float startTime, float volume, float? duration = null) =>
        (Name, StartTime, DefaultVolume) = (name, startTime, volume);

    public string Name { get; }

    public float StartTime { get; }

    public float DefaultVolume { get; }

    public float Duration => 0;

    public bool IsLoaded => true;

    public AudioClip? Clip => null;

    public Task LoadAsync() => Task.CompletedTask;

    /// <summary>Never calls back.</summary>
    public IDisposable WhenLoaded(Action<DummySound> callback) => new DummySubscription();

    public Task PlaySound(float volume = 1, float delay = 0, bool startLoadingIfNotLoaded = true) => Task.CompletedTask;

    public Task PlayExactDuration(float duration, float volume = 1, float delay = 0, bool startLoadingIfNotLoaded = true) =>
        Task.CompletedTask;

    public Task Play(float volume = 1, float delay = 0, bool startLoadingIfNotLoaded = true) => Task.CompletedTask;

    public Task PlayAsMusic(float volume = 1, float delay = 0, float fadeTime = 0.5f, bool startLoadingIfNotLoaded = true) =>
        Task.CompletedTask;

    public void Dispose() { }

    private sealed class DummySubscription : IDisposable
    {
        public void Dispose() { }
    }
}
