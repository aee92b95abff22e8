/*
 * Checks weapon skills that pay stones, grant moves or convert heroes, by matching or casting in
 * an armed arena and reading the side's state afterwards. The first two tests let time run in
 * steps, so they pin when a reward arrives as well as how large it is.
 */
namespace Matchkeep.Tests;

public sealed class RewardSkillTests
{
    [Theory]
    [InlineData(15, 3, 2.9f, 0, 6)]
    [InlineData(26, 4, 3, 0, 12)]
    [InlineData(25, 3, 12, 0, 0)]
    [InlineData(25, 4, 12, 2, 12)]
    [InlineData(25, 5, 12, 3, 3)]
    public void Stones_are_paid_as_their_gems_arrive(int weapon, int size, float para4, int atOnce, int inAll)
    {
        using var arena = Armed.With(weapon, para4, para5: 3);
        arena.Side.info.PowerUpCoin = 0;

        arena.Match(Armed.ClassOf(weapon), size);
        Assert.Equal(atOnce, arena.Run(0.4f).Side.info.PowerUpCoin);

        Assert.Equal(inAll, arena.Run(3).Side.info.PowerUpCoin);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    public void The_lucky_knife_grants_moves_after_a_match_of_five(int size, int moves)
    {
        using var arena = Armed.With(43, para4: 2);
        var before = arena.Run(0.5f).Board.MoveCount;

        // Nothing may have arrived 1.25 seconds after the cast; the grant for a match of five has
        // to fall in the 0.15 seconds that follow.
        Assert.Equal(before, arena.Cast(43, size).Run(1.25f).Board.MoveCount);

        Assert.Equal(before + moves, arena.Run(0.15f).Board.MoveCount);
    }

    [Theory]
    [InlineData(22, 3, 2, 2)]
    [InlineData(22, 3, 0, 1)]
    [InlineData(22, 4, 2, 3)]
    [InlineData(48, 3, 5, 0)]
    [InlineData(48, 4, 5, 5)]
    public void Resting_heroes_of_other_weapons_are_converted(int weapon, int size, int para4, int converted)
    {
        using var arena = Armed.With(weapon, para4, para5: 3);
        var slot = arena.Slot(Armed.ClassOf(weapon));
        var others = arena.Board.GetBlocks()[size..].FindAll(block => block.slotInfo != slot);
        // Six of the others stay unmarked, one more than the largest expected count, so a shortage
        // of candidates can't hide a wrong number.
        var moving = others[..^6];
        moving.ForEach(block => block.AsMoving());

        arena.Cast(weapon, size);

        Assert.Equal(converted, others.Count(block => block.slotInfo == slot));
        Assert.DoesNotContain(moving, block => block.slotInfo == slot);
    }
}
