/*
 * Pulls samples straight from a mixer, without an audio device, and checks the numbers that
 * sources have put into it. Clips hold one steady level, so each output sample is a plain sum that
 * shows which sounds are running. Pull advances the mixer, so successive pulls continue the same
 * mix.
 */
using Matchkeep.Engine;

namespace Matchkeep.Tests;

public class MixerTests
{
    const int Second = Mixer.SampleRate * Mixer.Channels;

    readonly Mixer mixer = new();

    [Fact]
    public void Shots_overlap_the_looping_music_and_end()
    {
        var source = new SoundSource(mixer) { Clip = Steady(0.1f, samples: 6) };

        source.Play();
        source.PlayOnce(Steady(0.4f, samples: 4), 0.5f);
        source.PlayOnce(Steady(0.2f, samples: 2));

        // For two samples 0.1 + 0.4 × 0.5 + 0.2 = 0.5, then 0.3 without the shorter shot, then
        // 0.1. Eight samples outlast the six of the clip, so the last two come from its repeat.
        Assert.Equal([0.5, 0.5, 0.3, 0.3, 0.1, 0.1, 0.1, 0.1], Pull(8).Select(sample => Math.Round(sample, 3)));
    }

    [Fact]
    public void New_music_takes_over_and_only_its_own_source_fades_it_out()
    {
        var lobby = new SoundSource(mixer) { Clip = Steady(0.1f) };
        var battle = new SoundSource(mixer) { Clip = Steady(0.3f) };

        lobby.Play();
        battle.Play();
        // Battle has the music by now, so this must not fade it.
        lobby.Stop();
        Assert.Equal((false, true), (lobby.IsPlaying, battle.IsPlaying));
        Assert.Equal(0.3f, Pull(Second)[^1], 0.001f);

        battle.Stop();
        var fade = Pull(Second);
        Assert.False(battle.IsPlaying);
        Assert.Equal(0.3f, fade[0], 0.001f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void A_flood_of_shots_neither_clips_nor_pushes_the_music_out()
    {
        var source = new SoundSource(mixer) { Clip = Steady(0.2f) };
        var shot = Steady(1, samples: 2000);

        source.Play();
        for (var count = 0; count < 500; count++)
            source.PlayOnce(shot);
        var mix = Pull(4 * Second);

        // Five hundred full-level shots would add up far beyond 1. They end well before the last
        // sample, which is music alone.
        Assert.InRange(mix.Max(), 0.7f, 0.99f);
        Assert.Equal(0.2f, mix[^1], 0.001f);
    }

    static SoundClip Steady(float level, int samples = 100) =>
        new("steady", [.. Enumerable.Repeat((short)(level * short.MaxValue), samples)]);

    float[] Pull(int samples)
    {
        var mix = new float[samples];
        mixer.Mix(mix);
        return mix;
    }
}
