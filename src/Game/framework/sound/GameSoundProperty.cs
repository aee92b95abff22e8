namespace Matchkeep;

/// <summary>The sound table.</summary>
public sealed class GameSoundProperty
{
    public List<GameSoundData> soundDatas = [];

    public static GameSoundProperty Load() => Content.ReadTable<GameSoundProperty>("tables/sounds.yaml");
}

/// <summary>One effect of the sound table.</summary>
public sealed class GameSoundData
{
    public string keyname = "";
    public float volume = 1;

    /// <summary>The least time between two plays, which keeps a cascade from becoming a roar.</summary>
    public float interval = 0.1f;
    public float cooltime;
    public bool onoff = true;

    public SoundClip? audioClip => SoundClip.Load(keyname);
}
