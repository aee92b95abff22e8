namespace Matchkeep.Tests;

public class ReplyHandlerTests : DataTest
{
    const string Gems = """{"gem":[{"reward":{"type":1,"value":5}}]}""";

    [Theory]
    [InlineData("free reward", 2)]
    [InlineData("free chest", 1)]
    [InlineData("daily special", 0)]
    public void A_grant_joins_replaces_or_bypasses_what_waits_to_be_shown(string source, int waiting)
    {
        var handler = source switch
        {
            "free reward" => QM.Http.AdRewardRes.GetFreeReward,
            "free chest" => QM.Http.AdRewardRes.GetFreeBox,
            _ => QM.Http.ShopRes.BuyDirectPurchaseItem,
        };
        Reward.SetData(Json.Parse(Gems));

        handler(ErrorCode.NotEnoughGems, null);
        Assert.Single(Reward.list);

        handler(0, Gems);
        Assert.Equal(waiting, Reward.list.Count);
    }

    [Fact]
    public void A_large_gem_balance_survives_every_purchase()
    {
        BattlePass.SetData(Json.Parse("""{"table":[{"ID":1}]}"""));
        HttpResponseCallback[] purchases =
        [
            QM.Http.StaminaRes.IncreaseStaminaByGem,
            QM.Http.StaminaRes.IncreaseTicketByGem,
            QM.Http.TourRes.IncreaseStaminaByGem,
            QM.Http.BattlePassRes.UnlockStepByGem,
            QM.Http.BoxRes.OpenTreasureChestWithGem,
            QM.Http.CastleRes.levelUp,
        ];

        Assert.All(
            purchases,
            handler =>
            {
                Account.gem = 0;
                handler(0, """{"step":1,"gem":5000000000,"cash":5000000000}""");
                Assert.Equal(5_000_000_000UL, Account.gem);
            }
        );
    }

    [Theory]
    [InlineData(2, 1, true, false)]
    [InlineData(2, 2, false, true)]
    [InlineData(2, 3, false, false)]
    [InlineData(3, 1, false, false)]
    [InlineData(0, 1, false, false)]
    public void A_pass_claim_marks_one_lane_of_an_existing_step(int step, int lane, bool free, bool pass)
    {
        BattlePass.SetData(Json.Parse("""{"table":[{"ID":1,"pass_reward":1},{"ID":2}]}"""));

        QM.Http.BattlePassRes.GetReward(0, $$"""{"info":{"step":{{step}},"type":{{lane}} } }""");

        Assert.Equal([(false, true), (free, pass)], BattlePass.list.Select(row => (row.freeReward, row.passReward)));
    }

    [Fact]
    public void A_chest_slot_goes_from_locked_through_unlocking_to_empty()
    {
        Box.SetData(Json.Parse("""{"slot2":3}"""));
        var slot = Box.Get(2)!;
        Assert.True(slot.isLock);

        QM.Http.BoxRes.UnlockTreasureChest(0, """{"slotId":5,"remainTime":"2030-01-08 13:00:00"}""");
        QM.Http.BoxRes.UnlockTreasureChest(0, """{"slotId":2,"remainTime":"2030-01-08 15:00:00"}""");
        Assert.Equal((false, "2030-01-08 16:00:00"), (slot.isLock, slot.remainTime));

        Box.SetTargetSlot(2);
        QM.Http.BoxRes.OpenTreasureChest(0, Gems);
        Assert.Equal((0, true), (slot.boxId, slot.isLock));
    }
}
