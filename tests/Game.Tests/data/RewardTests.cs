/*
 * Checks how granted rewards are read from a reply into the static list Reward.list and applied to
 * the account and collections. Reward.SetData lists a grant and applies its balances, whereas
 * Reward.SetDataRewardList queues bundles that SetNextRewardList brings up in turn. The
 * collections must be filled first, since a grant changes the entries already held there.
 */
namespace Matchkeep.Tests;

public class RewardTests : DataTest
{
    const string Gold = """ "gold":[{"reward":{"type":2,"value":500},"result":{"gold":12500}}] """;

    static IEnumerable<(RewardType, int, int)> Waiting => Reward.list.Select(item => (item.type, item.num, item.param));

    [Theory]
    [InlineData("""{"result":{GRANT}}""")]
    [InlineData("""{"reward":{GRANT}}""")]
    [InlineData("""{GRANT}""")]
    public void A_grant_is_found_wherever_it_nests(string shape)
    {
        // Only the word GRANT is replaced, so the braces of the shape stay and enclose the gold
        // and the chest id.
        Reward.SetData(Json.Parse(shape.Replace("GRANT", Gold + ""","chestId":3""")));

        Assert.Equal([(RewardType.Gold, 500, 0)], Waiting);
        Assert.Equal((12500UL, 3), (Account.coin, Reward.chestId));
    }

    [Fact]
    public void A_grant_lists_its_items_by_kind_and_the_root_balances_have_the_last_word()
    {
        WeaponList.SetData(Json.Array(WeaponRow(7, owned: false)));
        var weapon = WeaponList.list[0];
        var weapons = $$"""[{"itemId":7,"piece":5,"info":{{WeaponRow(7)}}}]""";

        // The root's gold is beyond the range of a 32-bit integer and differs from the grant's
        // 12500, so the check shows both the width and which balance wins.
        Reward.SetData(
            Json.Parse(
                $$"""{"asset":{"gold":6000000000},"result":{ {{Gold}},"castle":[{"itemId":99}],"weapon":{{weapons}} } }"""
            )
        );

        // The order is by kind and not as sent: gold comes first in the reply but last in the
        // list. A castle without a piece count is listed with 0.
        Assert.Equal([(RewardType.Weapon, 5, 7), (RewardType.Castle, 0, 99), (RewardType.Gold, 500, 0)], Waiting);
        Assert.Equal((true, true, 6_000_000_000UL), (weapon.owned, weapon.newItem, Account.coin));
    }

    [Fact]
    public void A_grant_without_its_row_or_with_an_unknown_emoji_damages_nothing()
    {
        WeaponList.SetData(Json.Array(WeaponRow(7, level: 6)));
        Emoji.SetData(Json.Parse("""{"emoji":[{"ID":1,"owned":false},{"ID":2,"owned":false}]}"""));

        Reward.SetData(Json.Parse("""{"weapon":[{"itemId":7}],"emoji":[{"itemId":0},{"itemId":3},{"itemId":2}]}"""));

        Assert.Equal((6, true), (WeaponList.Get(7)!.level, WeaponList.Get(7)!.owned));
        Assert.Equal([false, true], Emoji.list.Select(emoji => emoji.available));
        // One weapon and three emojis: the ids 0 and 3 match no emoji, but are listed all the
        // same.
        Assert.Equal(4, Reward.list.Count);
    }

    [Fact]
    public void The_bundles_of_a_battle_come_up_one_by_one_and_leave_the_balances_alone()
    {
        Reward.SetDataRewardList(
            Json.Parse($$"""[{"chestId":4,{{Gold}}},{"chestId":2,"weapon":[{"itemId":1,"piece":3}]}]""")
        );
        // The first bundle is up at once, without a call to SetNextRewardList. Its gold result of
        // 12500 is not applied, so the coins stay at 0.
        Assert.Equal((RewardType.Gold, 4, 0UL), (Assert.Single(Reward.list).type, Reward.chestId, Account.coin));

        Assert.True(Reward.SetNextRewardList());
        Assert.Equal((RewardType.Weapon, 2), (Assert.Single(Reward.list).type, Reward.chestId));

        // Running out empties the list but leaves the chest id of the last bundle.
        Assert.False(Reward.SetNextRewardList());
        Assert.Equal((0, 2), (Reward.list.Count, Reward.chestId));
    }
}
