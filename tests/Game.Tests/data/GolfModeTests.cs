/*
 * Feeds hand-written server replies to the static data model of the golf mode and checks what
 * remains in it afterwards. The models keep their state between calls to SetData, so the order of
 * replies matters: a later one is laid over what an earlier one left. The base constructor resets
 * that state before each test.
 */
namespace Matchkeep.Tests;

public class GolfModeTests : DataTest
{
    [Fact]
    public void A_tour_end_keeps_the_results_that_its_reply_leaves_out_and_clears_the_rewards()
    {
        TourResult.SetData(
            Json.Parse(
                """
                {"result":{"clearHole":7,"rewardGold":300},"levelupReward":{"TYPE":2,"NUM":50},
                 "newPVPChapterReward":{"TYPE":1,"NUM":5},
                 "playReward":{"play":3,"gold":40,"reward":[{"TYPE":9,"NUM":2,"PARAM":3}]}}
                """
            )
        );
        // The key nextTour counts by its presence, so even a null makes TourResult.nextTour true.
        // The empty reward list leaves the earlier special reward in place, while play moves on to
        // 4.
        TourResult.SetData(Json.Parse("""{"nextTour":null,"playReward":{"play":4,"gold":0,"reward":[]}}"""));

        Assert.Equal((7, 300, true), (TourResult.resultHole, TourResult.reward, TourResult.nextTour));
        Assert.Equal(
            (RewardType.None, 0, RewardType.None),
            (TourResult.levelReward.type, TourResult.levelReward.num, BattleResult.chapterReward.type)
        );
        Assert.Equal((4, RewardType.CharacterSkin, 2), (TourResult.specialRewardPlay, Special.type, Special.num));

        // An empty reply resets the play count, type and number, yet param keeps the 3 from the
        // first reply.
        TourResult.SetData(Json.Object());
        Assert.Equal(
            (0, RewardType.None, 0, 3),
            (TourResult.specialRewardPlay, Special.type, Special.num, Special.param)
        );
        Assert.False(TourResult.nextTour);
    }

    [Fact]
    public void The_last_open_tour_is_picked_and_its_extra_rewards_end_at_the_first_empty_chest()
    {
        Tour.SetData(
            Json.Parse(
                """
                [{"CHAPTER":1,"isUnlocked":true},{"CHAPTER":2,"isUnlocked":true},
                 {"CHAPTER":3,"isUnlocked":false},{"CHAPTER":4,"isUnlocked":true,"BOX_1":5,"BOX_2":7,"BOX_4":9}]
                """
            )
        );
        Luckyshot.SetData(Json.Parse("""[{"GAME_TYPE":1},{"GAME_TYPE":2},{"GAME_TYPE":2},{"GAME_TYPE":3}]"""));

        // BOX_3 is absent, so the count stops at 2 and BOX_4 is not reached. Chapter 3 is locked
        // but does not end the search for the last open tour.
        Assert.Equal((4, 2), (Tour.currentTour?.chapter, Tour.currentTour?.AddRewardTotalCount));
        Assert.Equal((1, 2), (Luckyshot.freeRewardList.Count, Luckyshot.premiumRewardList.Count));
    }

    static RewardInfo Special => TourResult.specialReward;
}
