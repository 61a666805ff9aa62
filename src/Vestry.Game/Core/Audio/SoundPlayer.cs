using Vestry.Engine.Audio;

namespace Vestry.Game.Core.Audio;

/// <summary>Plays a provider once, or track after track. Whoever took it from the pool owns it until they dispose it.</summary>
public sealed class SoundPlayer : Component, IDisposable
{
    /// <summary>A track that falls silent earlier than this before its end was stopped, and nothing follows it.</summary>
    private const float EndToleranceSeconds = 0.1f;

    internal AudioSource _audioSource = null!;

    private IDisposable? _currentLoading;
    private SoundPlayerPool? _poolToRelease;
    private CancellationTokenSource? _playbackCts;
    private ISoundProvider? _loopedProvider;
    private Sound? _currentSound;
    private bool _requestedLoadIfNotLoaded;
    private float _selfVolume = 1;

    /// <summary>The volume asked for, before the sound's own. Only looped playback follows a change.</summary>
    public float SelfVolume
    {
        get => _selfVolume;
        set
        {
            _selfVolume = value;
            if (_currentSound is not null)
                _audioSource.Volume = _currentSound.DefaultVolume * value;
        }
    }

    public bool IsPlaying => _audioSource.IsPlaying;

    public void SetPool(SoundPlayerPool pool) => _poolToRelease = pool;

    public void SetPitch(float pitch) => _audioSource.Pitch = pitch;

    /// <summary>A sound that is not loaded stays silent, also once its load has ended.</summary>
    public void Play(ISoundProvider soundProvider, float volume = 1, bool loop = false, bool startLoadingIfNotLoaded = true)
    {
        _selfVolume = volume;
        _loopedProvider = loop ? soundProvider : null;
        _requestedLoadIfNotLoaded = startLoadingIfNotLoaded;
        if (soundProvider.GetNextSound() is not { } sound)
        {
            Stop();
            return;
        }

        if (startLoadingIfNotLoaded)
            sound.StartLoading();
        if (sound.Clip is not { } clip)
            return;

        DropPendingPlay();
        if (!loop)
        {
            _audioSource.Volume = 1;
            _audioSource.PlayOneShot(clip, sound.DefaultVolume * volume);
            return;
        }

        StartTrack(sound);
        AsyncUtility.TryCancelAndDispose(ref _playbackCts);
        _playbackCts = new CancellationTokenSource();
        PlayNextAtEndAsync(_playbackCts.Token).Forget();
    }

    /// <summary>Plays the sound once when it is loaded, unless the result is disposed or the player is used first.</summary>
    public IDisposable LoadAndPlay(Sound sound, float volume = 1)
    {
        DropPendingPlay();
        sound.StartLoading();
        return _currentLoading = sound.WhenLoaded(loaded => Play(loaded, volume));
    }

    public void Stop()
    {
        DropPendingPlay();
        AsyncUtility.TryCancelAndDispose(ref _playbackCts);
        _audioSource.Stop();
        _audioSource.Clip = null;
        _loopedProvider = null;
        _currentSound = null;
        _selfVolume = 1;
    }

    public void Pause() => _audioSource.Pause();

    public void UnPause()
    {
        if (_audioSource.Clip is not null)
            _audioSource.UnPause();
    }

    public void Dispose()
    {
        Stop();
        _poolToRelease?.Release(this);
        _poolToRelease = null;
    }

    protected override void OnDestroy()
    {
        DropPendingPlay();
        _poolToRelease = null;
    }

    private void StartTrack(Sound sound)
    {
        float volume = _selfVolume * sound.DefaultVolume;
        if (volume > 1)
        {
            Log.Error($"[SoundPlayer] Попытка воспроизвести зацикленный звук '{sound.Name}' с громкостью {volume:F2} (>1). "
                + "Зацикленные звуки ограничены громкостью 100%. Громкость будет ограничена до 1.0.");
        }

        _currentSound = sound;
        _audioSource.Stop();
        _audioSource.Clip = sound.Clip;
        _audioSource.Volume = volume;
        _audioSource.Play(sound.StartTime);
    }

    private async Task PlayNextAtEndAsync(CancellationToken token)
    {
        // At least a frame, or a track with nothing left to play would restart for ever within this call.
        await Frames.Next(token);
        await Frames.WaitWhile(() => _audioSource.IsPlaying || _audioSource.IsPaused, token);
        bool hasReachedEnd = _audioSource.Position >= _audioSource.Clip?.Length - EndToleranceSeconds;
        if (!hasReachedEnd || _poolToRelease is null)
            return;

        if (_loopedProvider is null)
            Stop();
        else
            Play(_loopedProvider, _selfVolume, loop: true, _requestedLoadIfNotLoaded);
    }

    private void DropPendingPlay()
    {
        _currentLoading?.Dispose();
        _currentLoading = null;
    }
}
