/*
 * Checks how table rows become weapons, castles, enemies, golf clubs and waves, and how level-up
 * replies change them. Most tests build rows from cell numbers and values, with the constants
 * naming the cells of a weapon row, and hand them to a list's SetData or to Records.Read. The
 * level-up tests then pass a reply to the response handler and read the lists again, since one
 * reply can change several entries.
 */
namespace Matchkeep.Tests;

public class CatalogueTests : DataTest
{
    // Cells of a weapon row.
    const int Attack = 4;
    const int AccountAttack = 7;
    const int AccountBlockAttack = 8;
    const int UnlockLevel = 9;
    const int Rate = 10;
    const int Pieces = 21;

    /// <summary>
    /// Growth is counted from level 1 and always on the base: at level 5, four steps of 10 percent
    /// turn 100 into 140. Level 0 takes nothing away, and 33 with two steps of 15 percent is 42.9,
    /// cut to 42.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0, 100)]
    [InlineData(100, 10, 5, 140)]
    [InlineData(33, 15, 3, 42)]
    public void A_weapons_attack_grows_by_a_share_of_its_first_level(int attack, int rate, int level, int expected) =>
        Assert.Equal(
            expected,
            Records.Read<QM.Data.Weapon>(WeaponRow(1, level: level, others: [(Attack, attack), (Rate, rate)])).Atk
        );

    [Fact]
    public void Castles_and_enemies_grow_by_their_own_rates()
    {
        var castle = Records.Read<QM.Data.Castle>(Row((3, 20), (5, 1000), (6, 5), (15, 11)));
        var enemy = Records.Read<QM.Data.Enemy>(
            Json.Parse("""{"hp":200,"upgrade_rate":12.5,"atk":10,"upgrade_rate_atk":50}""")
        );

        // Ten steps of 5 percent raise both castle values by half.
        Assert.Equal((30, 1500), (castle.Atk, castle.Hp));
        // Level 3 is two steps: 50 percent each doubles the attack of 10, and 12.5 percent each
        // brings 200 health to 250.
        Assert.Equal((20, 250), (enemy.GetAtk(3), enemy.GetHp(3)));
    }

    [Fact]
    public void Reaching_the_unlock_level_strengthens_every_weapon_of_the_class()
    {
        WeaponList.SetData(
            Json.Array(
                WeaponRow(21, heroClass: 3, level: 4, others: [(UnlockLevel, 5), (AccountAttack, 7), (Pieces, 60)]),
                WeaponRow(
                    22,
                    heroClass: 3,
                    level: 9,
                    owned: false,
                    (UnlockLevel, 5),
                    (AccountAttack, 50),
                    (Attack, 100)
                ),
                WeaponRow(1, level: 5, others: [(UnlockLevel, 5), (AccountBlockAttack, 2), (Attack, 100)])
            )
        );
        DailyMission.SetData(Json.Parse("""{"list":[{"MISSION_TYPE":3},{"MISSION_TYPE":5},{"MISSION_TYPE":5}]}"""));

        QM.Http.WeaponRes.levelUp(
            0,
            """{"gold":3000000000,"cash":4,"itemInfo":{"itemId":21,"level":5,"cur_piece":10}}"""
        );

        // Weapon 21 reaches level 5 and gives 7 attack to its class, itself included. Weapon 22 is
        // past its level but not owned, so its 50 goes to nobody. The block attack of weapon 1
        // reaches all three, whatever their class.
        Assert.Equal([(7, 2), (107, 2), (100, 2)], WeaponList.list.Select(weapon => (weapon.Atk, weapon.BlockAtk)));
        Assert.Equal((60, 10), (WeaponList.list[0].prev_piece, WeaponList.list[0].cur_piece));
        // One level-up counts for the first mission of type 5 and not for the second.
        Assert.Equal([0, 1, 0], DailyMission.list.Select(mission => mission.counter));
        Assert.Equal(3_000_000_000UL, Account.coin);
    }

    [Fact]
    public void Golf_equipment_is_scaled_once_for_each_base_value_that_arrives()
    {
        (int, int)[] club = [(5, 10), (6, 3), (13, 40), (14, 10)];
        // Both rows share the base values, but the second lacks cell 7 and keeps its plain
        // accuracy of 40.
        GolfClubList.SetData(Json.Array(Row([(0, 1), (7, 1), .. club]), Row([(0, 2), .. club])));
        var (owned, other) = (GolfClubList.list[0], GolfClubList.list[1]);
        Assert.Equal(
            [44, 46, 11.5f, 40],
            [owned.accuracy, owned.accuracy_next, owned.guideline_next, other.accuracy],
            Near
        );

        QM.Http.GolfClubRes.levelUp(0, """{"itemInfo":{"itemId":1,"level":4,"ACCURANCY":40,"GUIDELINE":10}}""");

        // The reply brings the base of 40 again, and level 4 adds three steps of 2 to make 46.
        // Scaling the earlier 44 instead would overshoot.
        Assert.Equal([46, 48, 2], [owned.accuracy, owned.accuracy_next, owned.accuracy_increase], Near);
        Assert.Equal(0, owned.DeckId);

        // The scaled values are floats, so they are compared with a small tolerance.
        static bool Near(float expected, float actual) => MathF.Abs(expected - actual) < 1e-4f;
    }

    [Fact]
    public void The_flat_wave_table_is_grouped_into_waves_and_variants()
    {
        WaveParse.WaveList.SetData(
            Json.Parse(
                """
                {"waveList":[{"WAVE":1,"WAVE_RANDOM":1,"SHIELD":3,"GET_MOVE":8},{"WAVE":1,"WAVE_RANDOM":2,"SHIELD":5,"GET_MOVE":9},
                             {"WAVE":1,"WAVE_RANDOM":1,"SHIELD":4,"GET_MOVE":1},{"WAVE":2,"WAVE_RANDOM":1,"SHIELD":6,"GET_MOVE":7}]}
                """
            )
        );
        // A reply without a wave list must leave the waves from the first one in place.
        WaveParse.WaveList.SetData(Json.Object());

        // Rows with the same wave and variant are merged even when apart in the table: enemies 3
        // and 4 join, and the moves come from the first row, 8 and not 1.
        Assert.Equal(
            ["8 moves: 3 4 | 9 moves: 5", "7 moves: 6"],
            WaveParse.WaveList.waves.Select(wave => string.Join(" | ", wave.waves.Select(Describe)))
        );

        static string Describe(WaveParse.WaveInfo variant) =>
            $"{variant.move} moves: {string.Join(' ', variant.enemyList.Select(enemy => enemy.enemyId))}";
    }
}
