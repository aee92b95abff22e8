namespace Matchkeep.Engine;

/// <summary>Plays its clip as the looping music, and any clip once. Its owner stops it when the owner goes.</summary>
public sealed class SoundSource(Mixer mixer)
{
    Voice? music;

    public SoundSource()
        : this(Mixer.Shared) { }

    public SoundClip? Clip { get; set; }

    /// <summary>Scales whatever is started from now on.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Whether the music is this source's. Single shots do not count.</summary>
    public bool IsPlaying => music is not null && mixer.Music == music;

    /// <summary>Loops the clip from its start. Whichever music was playing fades out.</summary>
    public void Play()
    {
        if (Clip is not null)
            music = mixer.StartMusic(Clip, Volume);
    }

    public void Stop()
    {
        if (IsPlaying)
            mixer.StopMusic();
    }

    /// <summary>Plays a clip over whatever else sounds.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
            mixer.StartShot(clip, volume * Volume);
    }
}
