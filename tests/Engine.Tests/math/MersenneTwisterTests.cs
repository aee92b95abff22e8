/*
 * Compares the generator, from a fixed seed, with known outputs, so a change to its sequence or to
 * the number of draws a call takes shows up.
 */
namespace Matchkeep.Tests;

public class MersenneTwisterTests
{
    [Fact]
    public void The_ten_thousandth_output_is_the_published_one()
    {
        var generator = new MersenneTwister(5489);

        Assert.Equal(4123659995, Enumerable.Range(0, 10_000).Select(_ => generator.NextUInt()).ToList()[^1]);
    }

    [Fact]
    public void A_range_takes_one_53_bit_draw_and_a_narrow_one_takes_none()
    {
        var generator = new MersenneTwister(5489);

        Assert.Equal((7, 7), (generator.Range(7, 7), generator.Range(7, 8)));
        // This is still the seed's first draw, so neither range above used one.
        Assert.Equal(0.8147236863931789, generator.NextDouble());
        Assert.Equal(12, generator.Range(10, 12)); // The draw is 0.906: the maximum is included.
        Assert.Equal(0.12698681629350606, generator.NextDouble());
    }
}
