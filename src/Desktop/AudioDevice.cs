/*
 * Opens a stream of 32-bit floats on the default playback device and keeps it filled from the
 * shared mixer. Open gives null when there is no device, so its caller must be ready to run
 * without sound. Once the stream is resumed, SDL calls Pull whenever it wants more data; SetPaused
 * and Dispose act on that same stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>
/// Plays the shared mixer on the system's default output. SDL follows that output when it changes, and plays into
/// nothing when it goes away.
/// </summary>
sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counted in single floats, so the buffer on the stack stays at 4,096 bytes however much SDL
    /// asks for at once.
    /// </summary>
    const int SamplesPerPull = 1024;

    readonly SDL_AudioStream* stream;

    AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>The playing device, or null where there is none.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        AlsaMessages.Silence();
        SDL_AudioStream* stream;
        using (PipeWireMessages.Silence())
            stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0)
                : null;
        if (stream is null)
        {
            Log.Info($"No audio device, so the game is silent ({SDL_GetError()})");
            return null;
        }

        _ = Task.Run(SoundClip.PrepareAllAsync);
        // SDL opens a device stream paused, so Pull would bring no sound without this.
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint state, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesPerPull];
        // A request for 10,000 bytes is 2,500 floats, mixed in rounds of 1,024, 1,024 and 452. A
        // request for nothing skips the loop.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesPerPull)
        {
            var count = Math.Min(left, SamplesPerPull);
            Mixer.Shared.Mix(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
