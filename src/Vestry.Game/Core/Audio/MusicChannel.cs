namespace Vestry.Game.Core.Audio;

/// <summary>The music that plays or fades. A fade touches only what was there when it began: the latest request wins.</summary>
internal sealed class MusicChannel
{
    private const float FadeStepSeconds = 0.016f;

    private readonly List<MusicRequest> _requests = [];
    private bool _isEnabled = true;

    /// <summary>Music that is switched off is paused, and goes on from there.</summary>
    public void SetEnabled(bool enabled)
    {
        _isEnabled = enabled;
        foreach (var request in _requests)
        {
            if (enabled)
                request.Player?.UnPause();
            else
                request.Player?.Pause();
        }
    }

    public void SetVolume(float volume) => _requests.ForEach(request => request.Volume = volume);

    /// <summary>Takes over a player that has just been started, and ends all earlier music once it has faded in.</summary>
    public async Task CrossFadeAsync(SoundPlayer player, float volume, float fadeTime)
    {
        MusicRequest[] earlier = [.. _requests];
        var request = new MusicRequest(player);
        _requests.Add(request);
        if (_isEnabled)
            await FadeAsync(fadeTime, Blend);
        else
            player.Pause();

        End(earlier);
        request.Volume = volume;

        // The old music shrinks by a factor at every step, so it is out of the way well before the new is at full volume.
        void Blend(float progress)
        {
            request.Volume = progress * volume;
            foreach (var old in earlier)
                old.Volume *= 1 - progress;
        }
    }

    public async Task FadeOutAsync(float fadeTime)
    {
        if (_requests.Count == 0)
            return;

        var startVolumes = _requests.ToDictionary(request => request, request => request.Volume);
        await FadeAsync(fadeTime, progress =>
        {
            foreach (var (request, volume) in startVolumes)
                request.Volume = (1 - progress) * volume;
        });
        End(startVolumes.Keys);
    }

    public void StopAll() => End([.. _requests]);

    private static async Task FadeAsync(float seconds, Action<float> apply)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += FadeStepSeconds)
        {
            apply(elapsed / seconds);
            await Frames.Delay(FadeStepSeconds);
        }
    }

    private void End(IEnumerable<MusicRequest> requests)
    {
        foreach (var request in requests)
        {
            request.End();
            _requests.Remove(request);
        }
    }
}
