/*
 * Plays whole battles with an automatic player and then checks that each weapon did damage and
 * that pooled objects went back. The waves are cut down by Shorten before the battle starts, and
 * HeldBy lists the nodes that may still be out at the end. What is on loan and not in that list is
 * a leak, reported by name.
 */
namespace Matchkeep.Tests;

/// <summary>Ten decks that hold every weapon once, behind every castle twice, each played through a short chapter.</summary>
public sealed class WholeBattleTests
{
    const int WaveCount = 3;

    public static TheoryData<int> Decks => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Decks))]
    public void A_deck_fights_to_the_end_and_gives_back_all_that_it_borrowed(int deck)
    {
        // Deck 1 holds weapons 1, 11, 21, 31 and 41 behind castle 2; deck 10 ends the range with
        // 10 to 50 behind castle 1. The deck number is also the seed.
        using var game = Driver.InBattle(
            new()
            {
                Seed = deck,
                Weapons = [deck, 10 + deck, 20 + deck, 30 + deck, 40 + deck],
                Castle = deck % 5 + 1,
                EditWaves = Shorten,
            }
        );
        game.FrameTime = 1 / 30f;

        game.PlayAs(Prowess.Good, deck).PlayToEnd(seconds: 300);
        // Leaves time after the end for effects still under way to finish and return.
        game.Run(8);

        Assert.All(game.Side.slotInfos, slot => Assert.True(slot.damageStats > 0));
        var held = HeldBy(game.Side).ToList();
        Assert.Empty(ObjectManager.Instance!.Lent.Where(copy => !held.Contains(copy)).Select(copy => copy.Name));
    }

    /// <summary>Tough enough to stand through many matches.</summary>
    static void Shorten(List<WaveParse.Waves> waves)
    {
        // Needs at least three waves, as a negative count would throw.
        waves.RemoveRange(WaveCount, waves.Count - WaveCount);
        foreach (var enemy in waves.SelectMany(wave => wave.waves).SelectMany(variant => variant.enemyList))
            enemy.level = 12;
    }

    /// <summary>What rightly stays in the scene behind the result.</summary>
    static IEnumerable<Node> HeldBy(Player side)
    {
        Component[] parts =
        [
            side.castle,
            .. side.slotInfos,
            .. side.board.Cells,
            .. side.board.GetBlocks(),
            .. side.board.removeTargetBlocks,
            .. side.info.trapList,
            .. side.castle.trapList,
            .. side.buffList,
            .. side.enemyManager.buffList,
            .. side.enemyManager.enemyList,
            .. side.enemyManager.enemyList.SelectMany(enemy => enemy.buffList),
        ];
        // Effects hanging on enemies are plain child nodes and not among the components above, so
        // they are added separately.
        var worn = side.enemyManager.enemyList.SelectMany(enemy => enemy.fxGroupParent.Children);
        return parts.Select(part => part.Node).Concat(worn);
    }
}
