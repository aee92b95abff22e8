/*
 * Expands a small recipe into wave rows and checks, by wave and variant, how the waves between and
 * after its keyed ones are filled in.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class WaveRecipeTests
{
    [Fact]
    public void Ramps_squads_and_guests_make_three_variants_of_every_wave()
    {
        var recipe = new WaveRecipe
        {
            Waves = 4,
            Level = new() { [1] = 1, [3] = 4 },
            Count = new() { [1] = 4 },
            Moves = new() { [1] = 10 },
            AbilityLevel = new() { [1] = 1 },
            SpawnSeconds = 10,
            Squads = new() { [1] = [1], [2] = [1, 2, 3] },
            Guests = new() { [3] = [9] },
        };

        var variants = recipe.ToWaveList().ToLookup(row => ((int)row!["WAVE"]!, (int)row["WAVE_RANDOM"]!));

        Assert.Equal(12, variants.Count);
        // Level rises evenly between keys: wave 2 lies halfway from 1 to 4, and 2.5 becomes 3.
        // Wave 4 keeps the last value.
        Assert.Equal([1, 3, 4, 4], Enumerable.Range(1, 4).Select(wave => Column(wave, 1, "SHIELD_LV").First()));
        Assert.Equal([1, 1, 1, 1], Column(1, 3, "SHIELD"));
        // Variant 2 starts the squad 1, 2, 3 at its second member. The guest 9 joins wave 3 only,
        // as a fifth among the usual four.
        Assert.Equal([2, 3, 9, 1, 2], Column(3, 2, "SHIELD"));
        Assert.Equal([3, 1, 2, 3], Column(4, 3, "SHIELD"));

        IEnumerable<int> Column(int wave, int variant, string name) =>
            variants[(wave, variant)].Select(row => (int)row![name]!);
    }
}
