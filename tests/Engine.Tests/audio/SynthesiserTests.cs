/*
 * Renders recipes to samples and judges the sound by measuring it. The built-in sounds are checked
 * for length, packed size, loudness and a smooth seam, while small recipes passed to Render check
 * pitch and error messages. Samples are interleaved, left before right.
 */
using Matchkeep.Engine;
using Matchkeep.Engine.Synthesis;

namespace Matchkeep.Tests;

public class SynthesiserTests
{
    [Fact]
    public async Task Every_recipe_sounds_without_clipping_and_without_a_click_at_its_ends()
    {
        Assert.Contains("music/lobby", SoundClip.Names);
        await Assert.AllAsync(
            SoundClip.Names,
            async name =>
            {
                var packed = await SoundClip.Load(name)!.PrepareAsync();
                var samples = packed.Unpack();
                var seconds = (double)samples.Length / Mixer.Channels / Mixer.SampleRate;
                // Music may last 30 to 60 seconds and must pack to 60% of its raw size; other
                // sounds are short and need only not grow.
                var (shortest, longest, packedShare) = name.StartsWith("music/") ? (30.0, 60.0, 0.6) : (0.04, 3.0, 1.0);

                Assert.InRange(seconds, shortest, longest);
                Assert.InRange(packed.Size, 0, packedShare * samples.Length * sizeof(short));
                // The cast comes first because Math.Abs throws on short.MinValue.
                Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 8000, 30000);
                // The first and the last left sample must lie close together, or a looping clip
                // would click at the seam.
                Assert.InRange(samples[0] - samples[^2], -300, 300);
            }
        );
    }

    /// <summary>
    /// Two steps fill the second and "-" holds a note. A3 then A4 gives 220 / 2 + 440 / 2 = 330
    /// cycles. The glide rises evenly in octaves, not in hertz, which averages 220 / ln 2, about
    /// 317.
    /// </summary>
    [Theory]
    [InlineData("A4 -", 440)]
    [InlineData("C#5 -", 554)]
    [InlineData("Bb2 -", 117)]
    [InlineData("A3 A4", 330)]
    [InlineData("A3>A4 -", 317)]
    public void A_second_of_notes_swings_as_often_as_their_pitch_says(string notes, int cycles)
    {
        var left = Render($"tracks: [{{ instrument: plain, notes: {notes} }}]").Where((_, index) => index % 2 == 0);

        // Each cycle climbs through zero once, so counting neighbours that go from at most 0 to
        // above 0 counts cycles. The margin of two allows for cycles cut at the ends.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is (<= 0, > 0)), cycles - 2, cycles + 2);
    }

    [Theory]
    [InlineData("tracks: [{ instrument: tuba, notes: C4 }]", "tuba")]
    [InlineData("tracks: [{ instrument: plain, notes: C4 H4 }]", "H4")]
    [InlineData("tracks: [{ instrument: plain, notes: $verse }]", "$verse")]
    [InlineData("tracks: [{ instrument: plain, notes: C4 - - | }]", "bar line after step 3")]
    [InlineData("{ bars: 1, tracks: [{ instrument: plain, notes: C4 - - }] }", "do not fill")]
    public void A_faulty_recipe_says_what_is_wrong(string recipe, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Render(recipe)).Message);

    static short[] Render(string recipe) =>
        Synthesiser.Render(
            Content.ParseTable<Recipe>(recipe, "recipe"),
            new Dictionary<string, Instrument>
            {
                ["plain"] = new() { Sustain = 1, Release = 0.001 },
            }
        );
}
