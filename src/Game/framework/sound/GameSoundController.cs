namespace Matchkeep;

/// <summary>A scene's music and keyed effects, under the two sound switches of the settings.</summary>
/// <param name="music">The tune, such as "music/lobby", or none.</param>
public sealed class GameSoundController(string? music = null) : Component
{
    public readonly SoundSource audioSource = new();
    public readonly SoundSource? bgm = music is null ? null : new() { Clip = SoundClip.Load(music) };
    public GameSoundProperty property = GameSoundProperty.Load();
    public bool IsAwakeBGMPlay = true;

    readonly Dictionary<string, GameSoundData> soundDics = [];

    bool soundedThisFrame;

    public static GameSoundController? Instance { get; private set; }

    /// <summary>Only stores the switch; whoever sets it stops or starts the music.</summary>
    public static bool MuteMusic
    {
        get => Preferences.GetInt("MuteMusic") == 1;
        set => Preferences.SetInt("MuteMusic", value ? 1 : 0);
    }

    public static bool MuteSound
    {
        get => Preferences.GetInt("MuteSound") == 1;
        set => Preferences.SetInt("MuteSound", value ? 1 : 0);
    }

    /// <summary>Plays an effect if the scene has sound at all.</summary>
    public static void Play(string key) => Instance?.PlayEffect(key);

    public void PlayBGM()
    {
        if (!MuteMusic && bgm is { IsPlaying: false })
            bgm.Play();
    }

    public void StopBGM() => bgm?.Stop();

    /// <param name="volume">Not used: the table's own volume applies.</param>
    /// <param name="immediately">Ignores the entry's switch and its cooldown.</param>
    public void PlayEffect(string key, float volume = 1, bool immediately = false)
    {
        soundedThisFrame = true;
        if (!soundDics.TryGetValue(key, out var sound))
            Log.Missing("sound", key);
        else if (!MuteSound && (immediately || sound is { onoff: true, cooltime: <= 0 }))
        {
            sound.cooltime = sound.interval;
            audioSource.PlayOnce(sound.audioClip, sound.volume);
        }
    }

    public void PlayEffect(SoundClip clip)
    {
        if (soundDics.ContainsKey(clip.Name))
            PlayEffect(clip.Name);
        else if (!MuteSound)
            audioSource.PlayOnce(clip);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Button.AnyClicked += SoundClick;
        // Filled now, because a screen that starts before this controller may already want a sound.
        foreach (var sound in property.soundDatas)
            soundDics[sound.keyname] = sound;
    }

    protected override void OnStarted()
    {
        if (IsAwakeBGMPlay)
            PlayBGM();
    }

    // In real time, or the buttons of a stopped battle would each sound only once.
    protected override void OnFrame()
    {
        foreach (var sound in property.soundDatas)
            sound.cooltime -= Time.RealDelta;
    }

    protected override void OnLateFrame() => soundedThisFrame = false;

    protected override void OnDestroyed()
    {
        StopBGM();
        Button.AnyClicked -= SoundClick;
        if (Instance == this)
            Instance = null;
    }

    /// <summary>A button whose action has no sound of its own makes the plain one.</summary>
    void SoundClick(Button button)
    {
        if (Instance == this && button.ShowsState && !soundedThisFrame)
            PlayEffect("btn_normal");
    }
}
