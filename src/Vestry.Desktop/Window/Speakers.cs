/*
 * Opens the default playback device as an SDL stream and lets SDL ask for sound by callback. Play
 * passes a handle to this object as the callback's user data, connects to the mixer and only then
 * starts the device. From there OnHungry finds the object through the handle, and Feed copies the
 * mix into the stream through one buffer that it reuses.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vestry.Engine.Audio;
using static SDL.SDL3;

namespace Vestry.Desktop.Window;

/// <summary>Feeds the mix to the default sound device on the device's own thread. With no device the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly float[] _samples = new float[1024 * AudioFormat.Channels];
    private SDL_AudioStream* _stream;
    private GCHandle _self;
    private ISampleStream? _mix;

    public void Play(AudioMixer mixer)
    {
        // Asked for a card on a machine that has none, ALSA fills the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioFormat.Channels,
            freq = AudioFormat.FramesPerSecond,
        };
        _self = GCHandle.Alloc(this);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(_self));
        if (_stream is null)
        {
            Log.Info("There is no sound device: playing in silence.");
            return;
        }

        // The device opens paused, so the mix is in place before the first callback reads it.
        _mix = mixer.Connect();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: a callback that came after the handle was freed could not find
        // its object.
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        ((Speakers)GCHandle.FromIntPtr(self).Target!).Feed(neededBytes / (sizeof(float) * AudioFormat.Channels));

    private void Feed(int frames)
    {
        // A request longer than the buffer goes in pieces: 1500 frames become one of 1024 and one
        // of 476.
        for (int left = frames * AudioFormat.Channels; left > 0; left -= _samples.Length)
        {
            var samples = _samples.AsSpan(0, Math.Min(left, _samples.Length));
            _mix!.Read(samples);
            fixed (float* first = samples)
                SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
