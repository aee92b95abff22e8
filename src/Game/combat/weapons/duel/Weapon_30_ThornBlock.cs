/*
 * Picks the squares at the moment of the match and throws the vines 0.3 s later, at whatever
 * heroes stand there by then.
 */
namespace Matchkeep;

/// <summary>Throws vines over some of the rival's heroes.</summary>
public sealed class Weapon_30_ThornBlock : DuelSkill
{
    protected override void Raid(HeroMatch match, Player rival)
    {
        var (origin, seconds) = (match.Origin, match.Weapon.para_4);
        var count = (int)(match.Size < HeroMatch.OfFive ? match.Weapon.para_5 : match.Weapon.para_6);
        // Drawn from the duel's generator at once, not inside the delay, so that the draws keep
        // the order of the matches on both devices.
        var squares = Choose(rival.board, count, match.Side.pvpRandomGenerator!);
        Tweens.Delay(RaidDelay, Root);

        // A square that is waiting for its refill by now is spared.
        void Root()
        {
            foreach (var hero in squares.Select(square => square.block).OfType<Block>())
                Vine.Throw(origin, hero, seconds);
        }
    }

    static List<Square> Choose(Board board, int count, MersenneTwister generator)
    {
        List<Square> chosen = [];
        var candidates = board.GetSquares();
        while (candidates.Count > 0 && chosen.Count < count)
        {
            var square = candidates.RandomSlice(generator);
            // A hero already under a vine is passed over without using up the count. An empty
            // square passes the test and does count, so fewer vines than count may fly.
            if (square.block?.FindBUff(nameof(Vine)) is null)
                chosen.Add(square);
        }
        return chosen;
    }
}
