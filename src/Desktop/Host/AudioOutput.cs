/*
 * Feeds the mixer's sound to SDL as mono floats, pulled on demand. The constructor opens a stream
 * with Feed as its callback, which SDL calls when the stream wants more. If no stream opens,
 * _stream stays null and SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dunecomber.Desktop;

/// <summary>
/// Plays the mixer on the default device, from the device's own thread. Without a device it does nothing.
/// </summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int SamplesPerRead = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public AudioOutput(Mixer mixer)
    {
        // Asked for a sound card on a machine that has none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        // SDL holds only a pointer-sized number, so the handle keeps the mixer from being
        // collected and lets Feed find it.
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        if (_stream is null)
            DebugLog.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
        // SDL opens the device paused, so nothing plays until this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, as Feed may reach for the mixer through the handle until then.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesPerRead];
        // Whole blocks of 2048 bytes are sent, so a request for 3000 gets 4096 and the stream
        // keeps the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerRead * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, SamplesPerRead));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesPerRead * sizeof(float));
        }
    }
}
