/*
 * Checks the weapon skills that strike at the other player: castle damage, weakened or rooted
 * heroes, enemies sent across and stolen stones. Duel starts a match with a rival, strips both
 * sides of earlier picks and tunes one weapon; the tests then cast from the arena's side and read
 * the rival's state. The effects arrive after a delay, so tests look once before and once after.
 * The first test runs the same skills with no rival, where they must do nothing.
 */
namespace Matchkeep.Tests;

public sealed class DuelSkillTests
{
    /// <summary>
    /// Looked up anew on each use, so it needs a running match with two players.
    /// </summary>
    static Player Rival => PlayerManager.Instance!.GetOther()!;

    static List<Block> Rooted => Rival.board.GetBlocks().FindAll(hero => !hero.bPossibleMove);

    [Fact]
    public void Outside_a_duel_none_of_them_does_anything()
    {
        using var arena = new Arena(new BattleSetup { Weapons = [10, 20, 30, 40, 50] });
        var before = (arena.Side.castle.hp, arena.Side.info.PowerUpCoin);

        // Weapons 10 to 50 belong to five different classes, so each match sets off its own
        // weapon. The state is read at 0.5 s for effects in flight and again at 2.5 s for late
        // results.
        arena.Cast(10, 4).Cast(20, 4).Cast(30, 4).Cast(40, 4).Cast(50, 4).Run(0.5f);
        Assert.Equal(0, Arena.Lent("FX_Gatebreaker") + Arena.Lent("FX_Hex") + Arena.Lent(nameof(Vine)));
        arena.Run(2);

        Assert.Equal(before, (arena.Side.castle.hp, arena.Side.info.PowerUpCoin));
        Assert.Empty(arena.Field.enemyList);
    }

    [Fact]
    public void The_mace_batters_the_other_castle_whichever_side_throws_it()
    {
        using var arena = Duel(10, para4: 50.9f);
        var (mine, theirs) = (arena.Side.castle.hp, Rival.castle.hp);

        // The two matches together cost the rival 150, the same as the single direct call below.
        // The blow falls between 0.8 and 1.1 s.
        arena.Cast(10, size: 3).Cast(10, size: 4).Run(0.8f);
        Assert.Equal(theirs, Rival.castle.hp);
        arena.Run(0.3f);
        Assert.Equal((mine, theirs - 150), (arena.Side.castle.hp, Rival.castle.hp));

        var mace = arena.Slot(ClassType.Warrior).WeaponProp!.blockAttackAbilities[0];
        // Calling the ability with the rival as its owner turns the throw round, so the arena's
        // own castle must now pay.
        mace.OnBlockMatching(Rival, arena.Hero(ClassType.Warrior), Rival.board.squares[0]);
        arena.Run(1.1f);
        Assert.Equal((mine - 150, theirs - 150), (arena.Side.castle.hp, Rival.castle.hp));
    }

    [Fact]
    public void The_hex_weakens_the_rivals_heroes_for_its_time()
    {
        using var arena = Duel(20, para4: 2, para5: 30);
        var (mine, theirs) = (arena.Hero(ClassType.Thief), Rival.board.GetBlocks()[0]);

        // The hex takes hold after about 1 s and lasts the 2 s of para4: nothing at 0.95 s, 0.3 at
        // 2.9 s, gone at 3.1 s.
        arena.Cast(20, size: 4).Run(0.95f);
        Assert.Equal(0, theirs.atkDeBuff);
        arena.Run(1.95f);
        Assert.Equal((0, 0.3), (mine.atkDeBuff, theirs.atkDeBuff));

        arena.Run(0.2f);
        Assert.Equal(0, theirs.atkDeBuff);
    }

    [Fact]
    public void Vines_root_free_heroes_only_and_spare_a_square_that_is_being_refilled()
    {
        using var arena = Duel(30, para4: 3, para5: 12, para6: 99);

        arena.Cast(30, size: 4).Run(0.35f);
        Assert.Equal(12, Rooted.Count);
        // The second dozen must fall on heroes that are still free, or the count would stay below
        // 24.
        arena.Cast(30, size: 4).Run(0.35f);
        Assert.Equal(24, Rooted.Count);

        // One free hero is left beside the 24 rooted ones; Single throws if that is not so.
        var last = Rival.board.GetBlocks().Single(hero => hero.bPossibleMove);
        arena.Cast(30, size: 5);
        // The hero leaves its square after the match but before the vines take hold, so the skill
        // meets a square without a settled hero.
        last.DetachFrom();
        arena.Run(0.35f);
        Assert.Equal((true, 24), (last.bPossibleMove, Arena.Lent(nameof(Vine))));

        arena.Run(2.8f);
        Assert.Empty(Rooted);
    }

    [Fact]
    public void The_mortars_enemies_land_on_the_rivals_path_and_set_out_half_a_second_apart()
    {
        using var arena = Duel(40, para4: 3.5f);
        var level = Rival.waveManager.waveLevel;
        // Otherwise the rival's heroes could kill the new arrivals before they are checked.
        GameInfo.Property.enemyInvincible = true;

        arena.Cast(40, size: 4).Run(0.9f);
        // The list is copied so that the same three enemies can be followed later. A para4 of 3.5
        // sends three.
        var sent = Rival.enemyManager.enemyList.OrderBy(enemy => enemy.enemySeq).ToList();
        Assert.Equal([100000, 100001, 100002], sent.Select(enemy => enemy.enemySeq));
        Assert.All(
            sent,
            enemy => Assert.Equal((Foe.Plain, level, false), (enemy.enemyId, enemy.level, enemy.IsLive()))
        );

        // At 1.7 s the first has set out while the third still waits at the start of the path. By
        // 2.7 s all three are in play.
        arena.Run(0.8f);
        Assert.Equal([true, false, false], sent.Select(enemy => enemy.Distance > 0));
        Assert.Equal(0, Vector3.Distance(Rival.enemyManager.path.Start, sent[2].Position), 3);
        arena.Run(1);

        Assert.All(sent, enemy => Assert.True(enemy.IsLive() && enemy.collid.Enabled));
        Assert.Empty(arena.Field.enemyList);
    }

    [Theory]
    [InlineData(7, 20, 2, 13)]
    [InlineData(10, 4, 0, 0)]
    public void The_hook_gains_all_its_stones_however_few_the_rival_has(int stolen, int held, int atOnce, int left)
    {
        using var arena = Duel(50, stolen);
        (arena.Side.info.PowerUpCoin, Rival.info.PowerUpCoin) = (0, held);

        // This reading catches the theft under way. In the second case the rival holds 4 and ends
        // with 0, yet the thief still gains the full 10.
        Assert.Equal(atOnce, arena.Cast(50, size: 4).Run(0.4f).Side.info.PowerUpCoin);
        arena.Run(3.5f);

        Assert.Equal((stolen, left), (arena.Side.info.PowerUpCoin, Rival.info.PowerUpCoin));
    }

    [Fact]
    public void Converts_are_drawn_apart_from_the_chances_that_each_device_rolls_at_its_own_pace()
    {
        using var arena = Duel(22, para4: 3);
        var (network, slot) = (NetworkManager.Instance!, arena.Slot(ClassType.Archer));
        // Converts come from a generator seeded with the side's network seed plus 2, while the
        // chance generator starts at plus 1. Rolling chances therefore cannot change which heroes
        // are converted.
        var twin = new MersenneTwister((arena.Side.IsHost ? network._random_seedR : network._random_seedB) + 2);
        var others = arena.Board.GetBlocks()[3..].FindAll(hero => hero.slotInfo != slot);
        // The draws must be made before the cast, because it changes the slots that the candidates
        // are chosen by. RandomSlice also takes the hero out of the list, so what remains in
        // others must stay unconverted.
        Block[] expected = [others.RandomSlice(twin), others.RandomSlice(twin), others.RandomSlice(twin)];

        arena.Cast(22);

        Assert.All(expected, hero => Assert.Same(slot, hero.slotInfo));
        Assert.DoesNotContain(others, hero => hero.slotInfo == slot);
    }

    [Fact]
    public void The_hex_keeps_its_own_numbers_when_its_hero_is_dealt_again_as_another()
    {
        using var arena = Duel(20, para4: 2, para5: 30);
        var matched = arena.Match(ClassType.Magician, size: 4, heroesShoot: false);

        // The matched heroes become thieves while the hex is still on its way. The 30 percent must
        // come from the magician's weapon that cast it.
        matched.ForEach(block => block.Init(arena.Slot(ClassType.Thief), BlockType.Normal));
        arena.Run(2.9f);

        Assert.Equal(0.3, Rival.board.GetBlocks()[0].atkDeBuff);
    }

    [Fact]
    public void What_a_raid_cannot_get_from_the_pools_is_left_out_and_the_rest_goes_on()
    {
        using var arena = new Arena(
            Driver.InMatch(new() { Weapons = [10, 20, 30, 40, 50] }).WaitUntil(() => Rival.IsPlaying)
        );
        var (walls, stones) = (Rival.castle.hp, arena.Side.info.PowerUpCoin);
        // With vines, enemies and effects unobtainable, the castle damage, the stones and the
        // weakening must still go through.
        arena.WithoutPools(name => name is nameof(Vine) or nameof(Enemy) || name.StartsWith("FX_"));

        arena.Cast(10, 4).Cast(20, 4).Cast(30, 4).Cast(40, 4).Cast(50, 4).Run(2.5f);

        Assert.True(Rival.castle.hp < walls && arena.Side.info.PowerUpCoin > stones);
        Assert.NotNull(Rival.buffList.Named(nameof(AtkDown)));
        Assert.Empty(Rooted);
        Assert.Empty(Rival.enemyManager.enemyList);
    }

    /// <summary>
    /// The match is awaited until the rival is playing, since its board and castle are used at
    /// once. Tuning comes last because it recalculates attack, which must happen after the stacks
    /// are set to zero.
    /// </summary>
    static Arena Duel(int weapon, float para4, float para5 = 0, float para6 = 0)
    {
        var game = Driver.InMatch(new() { Weapons = [weapon] });
        var arena = new Arena(game.WaitUntil(() => Rival.IsPlaying));
        // Whatever was picked for the two sides would blur the numbers.
        foreach (var side in PlayerManager.Instance!.players)
        {
            side.info.abilities.Clear();
            side.slotInfos.ForEach(slot => slot.atkStack = 0);
        }
        return arena.Tuned(weapon, para4, para5, para6);
    }
}
