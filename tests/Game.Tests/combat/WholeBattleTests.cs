namespace Matchkeep.Tests;

/// <summary>Every weapon, castle, ability and enemy in short chapters that the driver's player fights to the end.</summary>
public sealed class WholeBattleTests
{
    const int WaveCount = 3;

    public static TheoryData<int> Decks => [.. Enumerable.Range(1, 10)];

    /// <summary>The ten decks hold every weapon once.</summary>
    [Theory]
    [MemberData(nameof(Decks))]
    public void A_deck_fights_to_the_end_and_gives_back_all_that_it_borrowed(int deck)
    {
        using var game = Driver.InBattle(
            new()
            {
                Seed = deck,
                Weapons = [deck, 10 + deck, 20 + deck, 30 + deck, 40 + deck],
                Castle = deck % 5 + 1,
                EditWaves = Shorten,
            }
        );

        FightToTheEnd(game, deck);

        Assert.All(game.Side.slotInfos, slot => Assert.True(slot.damageStats > 0));
    }

    /// <summary>The weapons that act only on a rival, against the AI rival.</summary>
    [Fact]
    public void A_deck_of_raids_fights_a_match_to_the_end_and_gives_back_all_that_it_borrowed()
    {
        using var game = Driver.InMatch(new() { Weapons = [10, 20, 30, 40, 50] });
        var rival = game.Rival;
        var (walls, raided) = (rival.castle.maxHp, rival.enemyManager.specialSeq);

        // A match's length hangs on the relay's timing, so it gets a chapter's whole allowance, and either kind of raid
        // counts: how many of them land on the walls before a castle falls differs from run to run.
        FightToTheEnd(game, seed: 1, seconds: 1800);

        Assert.True(rival.castle.hp < walls || rival.enemyManager.specialSeq > raided);
    }

    /// <summary>Each hand holds every fifth ability, and meets every fifth kind of enemy.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_hand_of_abilities_wins_and_gives_back_all_that_it_borrowed(int hand)
    {
        const int Hands = 5;
        using var game = Driver.InBattle(
            new()
            {
                Seed = hand,
                Level = 4,
                EditWaves = Recast,
            }
        );
        game.Side.castle.OnExtend(9);
        game.Side.castle.DecreaseHp(game.Side.castle.maxHp / 2);
        foreach (var ability in GameInfo.Property.playerAbilities.list.Where(ability => ability.id % Hands == hand))
            game.Side.info.AddAbility(ability);

        FightToTheEnd(game, hand);

        Assert.Equal(GameState.GameClear, GameInfo.state);

        void Recast(List<WaveParse.Waves> waves)
        {
            Shorten(waves);
            var kinds = QM.Data.EnemyList.list.FindAll(kind => kind.itemId % Hands == hand);
            foreach (var variant in waves.SelectMany(wave => wave.waves))
            foreach (var (i, enemy) in variant.enemyList.Index())
                enemy.enemyId = kinds[i % kinds.Count].itemId;
        }
    }

    static void FightToTheEnd(Driver game, int seed, float seconds = 300)
    {
        game.FrameTime = 1 / 30f;
        game.PlayAs(Prowess.Good, seed).PlayToEnd(seconds);
        game.Run(8);

        var held = PlayerManager.Instance!.players.SelectMany(HeldBy).ToList();
        Assert.Empty(ObjectManager.Instance!.Lent.Where(copy => !held.Contains(copy)).Select(copy => copy.Name));
    }

    /// <summary>Tough enough to stand through many matches.</summary>
    static void Shorten(List<WaveParse.Waves> waves)
    {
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
            .. side.board.GetBlocks().SelectMany(block => block.buffList),
            .. side.board.removeTargetBlocks,
            .. side.info.trapList,
            .. side.castle.trapList,
            .. side.buffList,
            .. side.enemyManager.buffList,
            .. side.enemyManager.enemyList,
            .. side.enemyManager.enemyList.SelectMany(enemy => enemy.buffList),
        ];
        var worn = side.enemyManager.enemyList.SelectMany(enemy => enemy.fxGroupParent.Children);
        return parts.Select(part => part.Node).Concat(worn).Concat(side.board.activeBuffList.Values);
    }
}
