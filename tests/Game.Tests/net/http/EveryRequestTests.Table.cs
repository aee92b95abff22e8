/*
 * Lists the client's HTTP requests as one long session, pairing most calls with a check of what
 * the reply left in the client's static holders or in the server's account. Table joins the groups
 * in an order where earlier rows create the account, funds and items that later ones need. Given
 * prepares the account for a row, Code names an expected refusal, and Afterwards changes the world
 * for the rows that follow. Some checks change state themselves: HasNewKeys remembers the secret
 * and the Takes helpers empty lists, so each should run once per row.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

using Data = Matchkeep.QM.Data;
using Http = Matchkeep.QM.Http;

// Each holder is first filled by its own request, so that no check is met by what an earlier reply left behind.
public partial class EveryRequestTests
{
    /// <summary>
    /// The ChangeNick row gives the account this name, and the user lookup and ranking checks then
    /// look for it. It has to be a constant because TakesMe uses it inside a pattern.
    /// </summary>
    const string Nick = "Tester";

    /// <summary>
    /// The secret key seen by the latest HasNewKeys check, shared by all rows. If a row changes the
    /// keys without that check, the next one compares with an outdated value and can pass on the
    /// earlier change.
    /// </summary>
    static string lastSecret = "";

    /// <summary>
    /// The order carries meaning. Identity signs in and its GetInfo row fills the wallet, Golf
    /// posts the results that Boards reads, Boards ends the season for LastSeason, and
    /// OtherAccounts comes last because it changes the keys. The rows are built together, but
    /// arguments such as Box.Get(1)!.price sit inside lambdas, so they are read only when the
    /// request is sent, after earlier replies have filled them.
    /// </summary>
    static IEnumerable<Row> Table(Driver game) =>
        [
            .. Identity(game),
            .. Equipment(game),
            .. Economy(game),
            .. Battles(),
            .. Golf(game),
            .. Boards(game),
            .. LastSeason(game),
            .. OtherAccounts(),
        ];

    /// <summary>
    /// Tells only that some reward is waiting, not which one, so it proves something only if the
    /// list was empty before the request.
    /// </summary>
    static bool Granted() => Reward.list.Count > 0;

    /// <summary>
    /// The left operand is read before the assignment on the right stores the current key. Going
    /// from key a to key b gives true and remembers b; a second call without a new key gives false.
    /// </summary>
    static bool HasNewKeys() => lastSecret != (lastSecret = NetworkManager.Instance!._secretKey);

    // csharpier-ignore-start
    static Row[] Identity(Driver game) =>
    [
        new(done => Http.Account.CheckVersion(done)),
        new(done => Http.Account.Create("Guest1", done), HasNewKeys),
        new(done => Http.Account.TermsAgree(done), () => Preferences.GetInt("TERMSAGREE", 0) == 1),
        new(done => Http.Account.Login(done), () => NetworkManager.Instance!._sessionKey.Length > 0),
        new(done => Http.Account.ChangeNick(Nick, done), () => Account.nickChangeCount == 1),
        new(done => Http.Account.UpdateThum(4, done), () => game.ReadAccount(player => player.Avatar) == 4),
        new(done => Http.Account.GetInfo(done), () => (Account.nick, Account.gem, Luckyshot.freeTicket) == (Nick, 5_000_000_000, 1))
            { Given = player => player.Wallet = new() { Gems = 5_000_000_000, Gold = 100_000, MagicTickets = 1 } },
        new(done => Http.Account.GetUserInfo(Nick, done), () => RankingUserInfo.nick == Nick),
        new(done => Http.Account.Tuto_log("shot", 1, 12.5f, 0.5f, "good", done)),
        new(done => Http.Account.IncreaseTutorialStep(done), () => Account.IsTutorialDone),
        new(done => Http.Account.TutorialDone(done), Granted),
        new(done => Http.Account.SetFacebookId("mine", done), () => Account.facebookId.Length > 0),
        new(done => Http.Account.SetAppleId("mine", "Ann", done), () => Preferences.GetInt("AppleLogin", 0) == 1),
        new(done => Http.Account.SetGoogleId("mine", done), () => Preferences.GetInt("GoogleLogin", 0) == 1),
    ];

    /// <summary>
    /// Later rows build on earlier ones: castle 2 is bought before it is put in the deck, and the
    /// last row expects it still there after club 3 has been equipped. Deck places count from 1 in
    /// requests, so golfer 2 at place 3 gives [1, 0, 2, 0, 0], and ball 1 at place 2 gives [0, 1,
    /// 0, 0, 0]. The level-up rows compare with the values loaded by getList, such as a club's
    /// accuracy going from 40 to 42.
    /// </summary>
    static Row[] Equipment(Driver game) =>
    [
        new(done => Http.Weapon.getList(done), () => WeaponList.Get(1)!.owned),
        new(done => Http.Weapon.levelUp(1, done), () => WeaponList.Get(1)!.level == 2) { Given = player => player.Weapons[1].Pieces = 10 },
        new(done => Http.Castle.getList(done), () => CastleList.Get(1)!.owned),
        new(done => Http.Castle.levelUp(1, done), () => CastleList.Get(1)!.level == 2),
        new(done => Http.Castle.buy(2, done), () => CastleList.Get(2)!.owned),
        new(done => Http.Deck.setDeckItem(1, RewardType.Castle, 2, done), () => Deck.GetCurCastle()!.itemId == 2),

        new(done => Http.Character.getList(done), () => CharacterList.Get(3) is { ability: 9, ability2: 7, skins: [true, true, true, false], skin_owns: [true, false, false, false] }),
        new(done => Http.Character.levelUp(1, done), () => CharacterList.Get(1) is { level: 2, bonus_reward: 11, cur_piece: 4 }),
        new(done => Http.Character.setItem(2, done), () => CharacterList.list.Single(golfer => golfer.equiped).itemId == 2),
        new(done => Http.Character.setDeckItem(2, 3, done), () => game.ReadAccount(player => player.Golfers.DeckOf(GolfMode.Stadium)) is [1, 0, 2, 0, 0]),
        new(done => Http.Character.setSkin(1, 2, done), () => game.ReadAccount(player => player.SkinsWorn[1]) == 2),
        new(done => Http.GolfClub.getList(done), () => GolfClubList.Get(1) is { accuracy: 40, guideline: 10, grade_card: 2, up_price: 50 }),
        new(done => Http.GolfClub.levelUp(1, done), () => GolfClubList.Get(1) is { level: 2, accuracy: 42, guideline: 10.5f }),
        new(done => Http.GolfClub.setItem(2, done), () => game.ReadAccount(player => player.Clubs.Equipped) == 2),
        new(done => Http.GolfClub.setDeckItem(2, 1, done), () => game.ReadAccount(player => player.Clubs.DeckOf(GolfMode.Stadium)[0]) == 2),
        new(done => Http.GolfBall.getList(done), () => GolfBallList.Get(1) is { increase_accu: 10, grade_card: 2, up_price: 50 }),
        new(done => Http.GolfBall.levelUp(1, done), () => GolfBallList.Get(1) is { level: 2, increase_accu: 11 }),
        new(done => Http.GolfBall.setItem(2, done), () => game.ReadAccount(player => player.Balls.Equipped) == 2),
        new(done => Http.GolfBall.setDeckItem(1, 2, done), () => game.ReadAccount(player => player.Balls.DeckOf(GolfMode.Stadium)) is [0, 1, 0, 0, 0]),
        // Kind 5 is a club here, and the preset keeps its castle.
        new(done => Http.Deck.setDeckItem(DeckType.PVE, RewardType.GolfClub, 3, 1, done),
            () => (GolfClubList.GetCurrent()!.itemId, Deck.GetCurCastle()!.itemId, game.ReadAccount(player => player.Decks[0].Castle)) == (3, 2, 2)),
    ];

    /// <summary>
    /// Chest slots count from 1 in requests but from 0 in the account, so ChestSlots[1] is slot 2;
    /// its 1970 time lets it be opened without waiting. Slot 1 is unlocked first and then opened
    /// for the price the client was told. The two stamina ads share one counter, which goes from 1
    /// to 2, and the second row moves the last ad back an hour so that it does not follow the first
    /// directly. KnowsEnergyAndGems compares stamina, tickets and gems together, because a purchase
    /// changes both what is paid and what is gained.
    /// </summary>
    static Row[] Economy(Driver game) =>
    [
        new(done => Http.Account.GetLoginReward(3, 0, done), Granted) { Given = player => player.Logins.Days = 3 },
        new(done => Http.Shop.GetShopInfo(done), () => Data.Shop.goldTable.Count > 0),
        // Gems would cost money, and nothing is sold for money: this is the one request that no account can make succeed.
        new(done => Http.Shop.Gem(1, done)) { Code = Refusal.NotForSale().Code },
        new(done => Http.Shop.Gold(1, done), Granted),
        new(done => Http.Shop.BuyTreasureChest(3, done), Granted),
        new(done => Http.Shop.RefreshDailySpecial(done), () => Data.Shop.dailyRefresh == 1),
        new(done => Http.Shop.BuyDailySpecial(1, RewardType.Weapon, Data.Shop.dailySpecialTable[0].num, done), () => Data.Shop.dailySpecialTable[0].count == 1),
        new(done => Http.Shop.OpenMagicChest(done), Granted),
        new(done => Http.Shop.BuySpecialProduct6(done), Granted),

        new(done => Http.Box.GetBoxInfo(done), () => Box.Get(1) is { boxId: 1, isLock: true }),
        new(done => Http.Box.UnlockTreasureChest(1, done), () => !Box.Get(1)!.isLock),
        new(done => Http.Box.OpenTreasureChestWithGem(1, Box.Get(1)!.price, done), () => Granted() && Box.Get(1)!.boxId == 0),
        new(done => Http.Box.OpenTreasureChest(2, done), Granted) { Given = player => player.ChestSlots[1] = new(1, DateTime.UnixEpoch) },

        new(done => Http.Spin.GetInfo(done), () => Data.Spin.isAvailable),
        new(done => Http.Spin.GetFreeReward(false, done), Granted),
        new(done => Http.Spin.GetPVPSpin(done), () => Data.Spin.isAvailable),
        new(done => Http.Spin.GetGemReward(true, done), Granted),

        new(done => Http.AdReward.GetInfo(done), () => AdReward.freeBoxAvailable),
        new(done => Http.AdReward.GetFreeReward(done), Granted),
        new(done => Http.AdReward.GetAdReward(done), Granted),
        new(done => Http.AdReward.GetFreeBox(done), () => Granted() && !AdReward.freeBoxAvailable),
        new(done => Http.AdReward.GetAdBox(done), Granted),
        new(done => Http.AdReward.GetOneMoreBox(done), Granted),
        new(done => Http.AdReward.GetTutoOneMoreBox(done), Granted),
        new(done => Http.AdReward.GetFlyingReward(1, done), Granted),
        new(done => Http.AdReward.IncreaseAdEntranceTicket(done), () => AdReward.adEntranceTicket == 1),
        new(done => Http.AdReward.UseAdEntranceTicket(done), () => AdReward.adEntranceTicket == 0),

        new(done => Http.DailyMission.GetDailyMission(done), () => DailyMission.list[0].IsComplete),
        new(done => Http.DailyMission.GainDailyMissionReward(DailyMission.list[0].id, done), () => Granted() && DailyMission.point > 0),
        new(done => Http.DailyMission.GetDailyMissionPointReward(done), Granted) { Given = player => player.Missions.Points = 1000 },

        new(done => Http.BattlePass.GetInfo(done), () => Data.BattlePass.list.Count > 0),
        new(done => Http.BattlePass.UnlockStepByGem(2, done), () => Data.BattlePass.step == 2),
        new(done => Http.BattlePass.GetReward(1, BattlePassLane.Free, done), Granted),

        new(done => Http.GiftBox.GetGiftCount(done)),
        new(done => Http.GiftBox.GetGiftList(done), () => Data.GiftBox.list.Count > 0),
        new(done => Http.GiftBox.GetGift(1, done), () => Granted() && Data.GiftBox.list.TrueForAll(gift => gift.giftId != 1)),
        new(done => Http.GiftBox.GetCodeGift("ringthebell", done), Granted),
        new(done => Http.MailBox.GetMailBox(done), () => MailBox.list.Count == 4),
        new(done => Http.MailBox.DeleteMailBox(MailBox.list[0].seq, done), () => MailBox.list.Count == 3),

        new(done => Http.Stamina.IncreaseStaminaByGem(done), () => KnowsEnergyAndGems(game)),
        new(done => Http.Stamina.IncreaseTicketByGem(done), () => KnowsEnergyAndGems(game)),
        new(done => Http.Stamina.IncreaseStaminaByAd(done), () => Account.staminaAdCount == 1),
        new(done => Http.Stamina.IncreaseTicketByAd(done), () => Account.ticketPVPAdCount == 1),
        new(done => Http.Tour.IncreaseStaminaByGem(done), () => KnowsEnergyAndGems(game)),
        new(done => Http.Tour.IncreaseStaminaByAd(done), () => Account.staminaAdCount == 2) { Given = player => player.StaminaAds.LastTaken -= TimeSpan.FromHours(1) },
    ];

    /// <summary>
    /// Each mode begins, reports progress and ends, in that order, since the end result is drawn
    /// from what was reported: the tower's 250 points come back as resultScore. The PvP battle is
    /// marked as won beforehand, so its win and gold need no played match. Reward rows are given
    /// just the progress they ask for, such as best wave 3 for the reward of wave 3.
    /// </summary>
    static Row[] Battles() =>
    [
        new(done => Http.Chapter.GetChapters(done), () => Data.Chapter.currentChapter is { chapter: 1, power: > 0 }),
        new(done => Http.Chapter.BeginGame(1, done), TakesWaves),
        new(done => Http.Chapter.ClearRound(1, 1, 1, done)),
        new(done => Http.Chapter.EndGame(1, done), () => ChapterResult.resultRound == 1),
        new(done => Http.Chapter.GetChapterReward(1, done), Granted) { Given = player => player.Chapters[1].Clears = 1 },

        new(done => Http.InfinityTower.GetInfo(done), () => InfinityTowerInfo.ticket > 0),
        new(done => Http.InfinityTower.BeginGame(done), TakesWaves),
        new(done => Http.InfinityTower.ClearWave(9000, 250, 1, done)),
        new(done => Http.InfinityTower.EndGame(1, done), () => (InfinityTowerResult.resultScore, InfinityTowerResult.rank) == (250, 1)),
        new(done => Http.InfinityTower.GetWaveReward(3, done), Granted) { Given = player => player.Tower.BestWave = 3 },

        new(done => Http.PVP.GetInfo(done), () => PVPInfo.pvpPointMax > 0),
        new(done => Http.PVP.BeginGame(done), TakesWaves),
        new(done => Http.PVP.ClearWave(9000, 250, 1, done)),
        new(done => Http.PVP.EndGame(1, 3, 1, done), () => PVPResult.win == 1 && PVPResult.gold > 0) { Given = player => player.Pvp.Battle = new() { Outcome = MatchOutcome.Won } },
        new(done => Http.PVP.GetTrophyReward(30, done), Granted) { Given = player => player.Pvp.BestTrophies = 30 },
        new(done => Http.PVP.GetPointReward(done), Granted) { Given = player => player.Pvp.Points = 100 },
    ];

    /// <summary>
    /// The Luckyshot game uses the free ticket from the wallet set in Identity, so the bought one
    /// remains: 3 balls, 0 free, 1 paid. For the championship, the card starts at (8, 20, 60_000)
    /// and the last hole adds 1, 2 and 5430. That gives the rank time of 65,430 here, and the 9
    /// holes and 22 balls that Boards expects. PostResults then supplies results for the other
    /// boards.
    /// </summary>
    static Row[] Golf(Driver game) =>
    [
        new(done => Http.Chapter.BattleBegin(2, done), () => Data.Chapter.currentChapter!.chapter == 2),
        new(done => Http.Chapter.BattleEnd(1, 1, 7, 2, done), () => (BattleResult.win, BattleResult.rewardBonus) == (1, 37)),

        new(done => Http.Tour.GetList(done), () => Tour.currentTour is { chapter: 1, AddRewardTotalCount: 3 }),
        new(done => Http.Tour.BeginGame(1, done), () => Account.stamina == game.ReadAccount(player => player.Stamina.Stored)),
        new(done => Http.Tour.ClearHole(3, 1, 5, done), () => TourResult.holeClearChest == 1) { Given = player => player.TourRun!.Holes = 1 },
        new(done => Http.Tour.EndGame(done), () => Granted() && (TourResult.resultHole, TourResult.rewardChestCount) == (2, 1)),

        new(done => Http.Luckyshot.GetInfo(done), () => Luckyshot.freeRewardList.Count > 0 && Luckyshot.premiumRewardList.Count > 0),
        new(done => Http.Luckyshot.BuyLuckyshotTicket(done), () => game.ReadAccount(player => player.Wallet.LuckyshotTickets) == 1),
        new(done => Http.Luckyshot.BeginGame(LuckyshotReward.FreeGame, done), () => (Luckyshot.ball, Luckyshot.freeTicket, Luckyshot.ticket) == (3, 0, 1)),
        new(done => Http.Luckyshot.EndGame(1, "meadow", done), () => Granted() && Luckyshot.ball == 2),

        new(done => Http.Championship.IncreaseTicket(done)),
        new(done => Http.Championship.GetInfo(done), () => (ChampionshipInfo.ticket, ChampionshipInfo.freeTicket, ChampionshipInfo.seasonState) == (4, 1, SeasonState.Open)),
        new(done => Http.Championship.BeginGame(1, done), () => game.ReadAccount(player => player.Championship.FreeTicketUsed)),
        new(done => Http.Championship.ClearHole(5430, 2, 1, done)) { Given = player => player.Championship.Round!.Card = new(8, 20, 60_000) },
        new(done => Http.Championship.EndGame(done), () => Granted() && (ChampionshipResult.rank, ChampionshipResult.rankTime) == (1, 65_430))
            { Afterwards = () => game.PostResults(trophies: 100) },
    ];

    /// <summary>
    /// The championship row matches hole and ball before calling TakesMe, because TakesMe empties
    /// the list. The last row moves the clock on by a whole season, so a request about the running
    /// season has to come before it.
    /// </summary>
    static Row[] Boards(Driver game) =>
    [
        new(done => Http.Championship.GetRankingList(done), () => Data.Championship.Ranking.list is [{ hole: 9, ball: 22 }] && TakesMe(Data.Championship.Ranking.list)),
        new(done => Http.InfinityTower.GetRankingList(done), () => TakesMe(Data.InfinityTower.WorldRanking.ranking.list)),
        new(done => Http.InfinityTower.GetLocalRankingList(done), () => TakesMe(Data.InfinityTower.LocalRanking.ranking.list)),
        new(done => Http.PVP.GetRankingList(done), () => TakesMe(Data.PVP.WorldRanking.ranking.list)),
        new(done => Http.PVP.GetLocalRankingList(done), () => TakesMe(Data.PVP.LocalRanking.ranking.list)),
        new(done => Http.Ranking.GetLeagueRankingTop(done), () => TakesMe(LeagueRanking.ranking.list)),
        new(done => Http.Ranking.GetLocalRankingTop(done), () => TakesMe(LocalRanking.ranking.list)),
        new(done => Http.Ranking.GetWorldRankingTop(done), () => TakesMe(WorldRanking.ranking.list)),
        new(done => Http.Ranking.GetLeague1stRewardInfo(done), () => LeagueRanking.firstRankRewardInfo.Count > 0)
            { Afterwards = () => game.Clock.Advance(TimeSpan.FromDays(game.Server.Tables.Seasons.Days)) },
    ];

    /// <summary>
    /// The halls of fame fill the same holders as the boards did, which works as proof only because
    /// TakesMe emptied them. Each result is read before its reward is claimed, as the checks expect
    /// rewardAcquired to be false. The final GetInfos row finds the golfer deck that Equipment set
    /// up.
    /// </summary>
    static Row[] LastSeason(Driver game) =>
    [
        new(done => Http.Championship.GetHallOfFame(done), () => TakesMe(Data.Championship.Ranking.list)),
        new(done => Http.InfinityTower.GetHallOfFame(done), () => TakesMe(Data.InfinityTower.WorldRanking.ranking.list)),
        new(done => Http.PVP.GetHallOfFame(done), () => TakesMe(Data.PVP.WorldRanking.ranking.list)),
        new(done => Http.Ranking.GetHallOfFame(done), () => TakesMe(WorldRanking.ranking.list)),
        new(done => Http.Championship.GetMyLastResultInfo(done), () => Data.Championship.MyLastResultInfo.Result is { rank: 1, rewardAcquired: false }),
        new(done => Http.InfinityTower.GetMyLastResultInfo(done), () => Data.InfinityTower.MyLastResultInfo.Result is { rank: 1, rewardAcquired: false }),
        new(done => Http.PVP.GetMyLastResultInfo(done), () => Data.PVP.MyLastResultInfo.Result is { rank: 1, rewardAcquired: false }),
        new(done => Http.Ranking.GetMyLastResultInfo(done), () => MyLastResultInfo.leagueRank == 1 && !MyLastResultInfo.rewardAcquired),
        new(done => Http.Championship.GetMyLastResultReward(done), () => Granted() && game.ReadAccount(player => player.SkinsWon.Count) == 1),
        new(done => Http.InfinityTower.GetMyLastResultReward(done), Granted),
        new(done => Http.PVP.GetMyLastResultReward(done), Granted),
        new(done => Http.Ranking.GetMyLastResultReward(done), Granted) { Given = player => player.PvpStanding.Unclaimed = [Prize.Gems(5)] },
        new(done => Http.Account.GetInfos(done), () => EnemyList.list.Count > 0 && Deck.pvp.character is [1, 0, 2, 0, 0]),
    ];

    /// <summary>
    /// The ids called mine were linked in Identity, so the Get rows find that account, and each
    /// must bring a secret different from the one before. The Create rows use another id and leave
    /// the client with a different account's keys, so rows that need the first account cannot
    /// follow them.
    /// </summary>
    static Row[] OtherAccounts() =>
    [
        new(done => Http.Account.CheckFacebookId("mine", done)),
        new(done => Http.Account.CheckAppleId("mine", done)),
        new(done => Http.Account.CheckGoogleId("mine", done)),
        new(done => Http.Account.GetFacebookId("mine", done), HasNewKeys),
        new(done => Http.Account.GetAppleId("mine", "Ann", done), HasNewKeys),
        new(done => Http.Account.GetGoogleId("mine", done), HasNewKeys),
        new(done => Http.Account.CreateWithFacebookId("another", done), HasNewKeys),
        new(done => Http.Account.CreateWithAppleId("another", "Bob", done), HasNewKeys),
        new(done => Http.Account.CreateWithGoogleId("another", done), HasNewKeys),
    ];
    // csharpier-ignore-end

    static bool KnowsEnergyAndGems(Driver game) =>
        (Account.stamina, Account.ticketPVP, (long)Account.gem)
        == game.ReadAccount(player => (player.Stamina.Stored, player.Pvp.Tickets.Stored, player.Wallet.Gems));

    /// <summary>
    /// One wave is enough. Emptying the list makes the next mode's BeginGame prove that it
    /// delivered waves of its own.
    /// </summary>
    static bool TakesWaves() => Take(WaveParse.WaveList.waves) is [_, ..];

    /// <summary>
    /// The pattern has no slice, so it matches only a board with exactly one entry, the player at
    /// rank 1. The board is emptied even when the match fails.
    /// </summary>
    static bool TakesMe<T>(List<T> board)
        where T : RankingInfo => Take(board) is [{ rank: 1, nick: Nick }];

    /// <summary>Empties a list that a later request fills again.</summary>
    static T[] Take<T>(List<T> list)
    {
        // The copy has to come before Clear, since returning the list itself would hand back an
        // empty one.
        T[] items = [.. list];
        list.Clear();
        return items;
    }
}
