namespace Matchkeep.Engine;

/// <summary>
/// Mixes one looping tune and overlapping shots. The game starts sounds on its thread and a device pulls the mix on
/// another; with no device nothing is pulled, and nothing is synthesised either.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    const int MostVoices = 48;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices);
    readonly Limiter limiter = new();

    /// <summary>The mixer that the audio device plays.</summary>
    public static Mixer Shared { get; } = new();

    /// <summary>Raised for every sound started, with its volume, whether or not anything can be heard.</summary>
    public event Action<SoundClip, float>? Started;

    internal Voice? Music { get; private set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn, all within -1..1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var index = voices.Count - 1; index >= 0; index--)
                if (!voices[index].AddTo(output))
                    voices.RemoveAt(index);
            limiter.Apply(output);
        }
    }

    internal void StartShot(SoundClip clip, float volume) => Start(clip, volume, loops: false);

    internal Voice StartMusic(SoundClip clip, float volume)
    {
        StopMusic();
        return Start(clip, volume, loops: true);
    }

    internal void StopMusic()
    {
        lock (gate)
        {
            Music?.IsFadingOut = true;
            Music = null;
        }
    }

    Voice Start(SoundClip clip, float volume, bool loops)
    {
        var voice = new Voice(clip, volume, loops);
        lock (gate)
        {
            // The oldest shot is the one that has faded most.
            if (voices.Count == MostVoices)
                voices.RemoveAt(voices[0] == Music ? 1 : 0);
            voices.Add(voice);
            if (loops)
                Music = voice;
        }
        Started?.Invoke(clip, volume);
        return voice;
    }
}
