/*
 * Checks when GameSoundController plays effects and music, and that the sound table covers the
 * keys listed here. The tests listen to the shared Mixer's Started event, through PlaysDuring for
 * a count or through a handler of their own for volumes. Handlers are taken off again because the
 * mixer is shared.
 */
namespace Matchkeep.Tests;

public class SoundTests : FrameTest
{
    static int PlaysDuring(Action action)
    {
        var plays = 0;
        Mixer.Shared.Started += Count;
        action();
        Mixer.Shared.Started -= Count;
        return plays;

        void Count(SoundClip clip, float volume) => plays++;
    }

    [Fact]
    public void An_effect_keeps_its_interval_unless_forced_and_is_never_forced_past_the_mute()
    {
        var sound = Spawn().Add(new GameSoundController());
        var click = () => GameSoundController.Play("btn_normal");
        var forcedClick = () => sound.PlayEffect("btn_normal", immediately: true);

        // The combined delegate clicks twice at one moment, and the interval swallows the second.
        // A forced play gets through at once, and 0.2 s later a normal one does too.
        Assert.Equal(1, PlaysDuring(click + click));
        Assert.Equal(1, PlaysDuring(forcedClick));
        Run(0.2f);
        Assert.Equal(1, PlaysDuring(click));

        GameSoundController.MuteSound = true;
        // Forcing skips the interval only, so mute still wins.
        Assert.Equal(0, PlaysDuring(forcedClick));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("btn_x")]
    public void A_click_makes_one_sound_whether_or_not_its_action_has_its_own(string? ownSound)
    {
        var sound = Spawn().Add(new GameSoundController());
        // Without an action the button plays a sound itself. With one that plays btn_x, the total
        // must still be one and not two.
        IPressHandler button = new Button(onClick: ownSound is null ? null : () => sound.PlayEffect(ownSound));

        Assert.Equal(1, PlaysDuring(button.OnClick));
        Run(0.2f);
        Assert.Equal(1, PlaysDuring(button.OnClick));
    }

    [Fact]
    public void Every_key_that_the_game_plays_has_an_entry_and_a_recipe()
    {
        string[] keys =
        [
            "btn_normal",
            "btn_x",
            "btn_upgrade",
            "gnb",
            "show_levelup",
            "show_box_open",
            "ui_defeat_sound",
            "block_drop",
            "block_broken",
            "ability_open",
            "ability_select",
            "increase_exp",
            "boss_appear",
            "WEAP-SWORD-THROW",
            .. new[] { "warrior", "magician", "archer", "gunner", "thief" }.SelectMany(hero =>
                new[] { $"{hero}_attack", $"{hero}_blockattack" }
            ),
        ];
        // The listed keys must be a subset of the table, which may hold more. The five heroes add
        // two keys each, so a renamed entry in the table fails here and not silently in play.
        var table = GameSoundProperty.Load().soundDatas;

        Assert.Subset(table.Select(sound => sound.keyname).ToHashSet(), keys.ToHashSet());
        // This covers the whole table, including entries that no listed key names.
        Assert.All(table, sound => Assert.NotNull(sound.audioClip));
    }

    [Fact]
    public void Of_two_entries_with_one_key_the_later_plays()
    {
        GameSoundData Entry(float volume) => new() { keyname = "btn_normal", volume = volume };
        // The table is set before the controller is added to a node, so it's in place when the
        // component starts.
        var sound = new GameSoundController { property = new() { soundDatas = [Entry(0.2f), Entry(0.7f)] } };
        Spawn().Add(sound);
        var volumes = new List<float>();
        Mixer.Shared.Started += Note;

        sound.PlayEffect("btn_normal");
        // Waiting 0.2 s lets the second play past the interval, so the later entry's volume is
        // seen twice.
        Run(0.2f);
        sound.PlayEffect("btn_normal");

        Mixer.Shared.Started -= Note;
        Assert.Equal([0.7f, 0.7f], volumes);

        void Note(SoundClip clip, float volume) => volumes.Add(volume);
    }

    [Fact]
    public void Muted_music_waits_to_be_asked_for_and_ends_with_its_controller()
    {
        GameSoundController.MuteMusic = true;
        var sound = Spawn().Add(new GameSoundController("music/lobby"));
        Run();
        Assert.False(sound.bgm!.IsPlaying);

        GameSoundController.MuteMusic = false;
        // Music that was muted at the start is asked for explicitly after the mute is lifted.
        sound.PlayBGM();
        Assert.True(sound.bgm.IsPlaying);

        sound.Node.Destroy();
        Run();
        // Destroying the controller must stop its music and also clear the static Instance, or
        // later callers would reach a dead one.
        Assert.Equal((false, null), (sound.bgm.IsPlaying, GameSoundController.Instance));
    }
}
