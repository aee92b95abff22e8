/*
 * Covers the golf side of the game: scorecards, the golf deck, tours, the championship and the
 * lucky shot. Apart from the scorecard test, which needs no server, the tests go through a round
 * in the order that the server expects: beginGame, then the reports, then endGame. Many send a
 * request twenty times at once and count how many are accepted, to show that tickets, holes and
 * prizes are not counted twice.
 */
using System.Text.Json;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class GolfTests
{
    [Fact]
    public void Scorecards_sort_by_holes_then_balls_then_time_and_survive_the_board()
    {
        // Here a field overrules those after it: 9 holes beat 8 despite 30 balls, and 9 balls beat
        // 10 despite the longer time. The last two cards differ by 10 in time alone, which the
        // score must still keep apart.
        Scorecard[] bestFirst = [new(9, 30, 900_000), new(8, 9, 70_000), new(8, 10, 60_000), new(8, 10, 60_010)];

        Assert.Equal(bestFirst, bestFirst.Select(card => card.Score).OrderDescending().Select(Scorecard.Of));
        // Very large values are added to the other two fields. Holes going from 1 to 2 shows that
        // they do not spill over into the hole count.
        Assert.Equal(2, Scorecard.Of(new Scorecard(1, 250, 1).PlusHole(99, int.MaxValue).Score).Holes);
    }

    [Fact]
    public async Task A_golf_deck_takes_owned_items_only_and_leaves_the_presets_alone()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => (player.Weapons[2], player.Castles[2]) = (new(), 1));
        var presets = JsonSerializer.Serialize(guest.Player.Decks);

        await guest.Post("/deck/setDeckItem", "deckType=1&itemType=4&itemId=2&deckId=1");
        await guest.Post("/deck/setDeckItem", "deckType=1&itemType=5&itemId=2&deckId=3");
        // For golf, deckId picks the place in golfclub: weapon 2 went to place 1, and in place 3
        // castle 1 replaces castle 2, which gives [2,0,1,0,0].
        var reply = await guest.Post("/deck/setDeckItem", "deckType=1&itemType=5&itemId=1&deckId=3");

        await guest.Refused(Refusal.NotOwned(), "/deck/setDeckItem", "deckType=1&itemType=6&itemId=6&deckId=1");
        await guest.Refused(Refusal.NotOwned(), "/character/setSkin", "itemId=1&skinId=3");
        Assert.Equal("[2,0,1,0,0]", reply["golfDecks"]![0]!["golfclub"]!.ToJsonString());
        Assert.Equal(presets, JsonSerializer.Serialize(guest.Player.Decks));
    }

    [Fact]
    public async Task A_tour_pays_once_gives_each_chest_once_and_opens_the_next()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        await guest.Refused(Refusal.TourLocked(), "/tour/beginGame", "tourId=2");

        foreach (var isFirst in new[] { true, false })
        {
            await guest.Post("/tour/beginGame", "tourId=1");
            // The reports are identical, yet six count, since a tour may have equal holes. The
            // others are refused once the six holes of this tour are done.
            Assert.Equal(6, await guest.TwentyAtOnce("/tour/clearHole", "ballCount=2&deckId=1&coinCount=1"));
            // Tuple parts are evaluated from left to right, so gold is read after the first
            // endGame has paid. The second endGame must add nothing to it.
            var (end, gold) = (await guest.Post("/tour/endGame"), guest.Player.Wallet.Gold);
            await guest.Post("/tour/endGame");

            Assert.Equal(gold, guest.Player.Wallet.Gold);
            Assert.Equal((isFirst, isFirst), (end["nextTour"] is not null, end["result"]!["weapon"] is not null));
        }
        await guest.Post("/tour/beginGame", "tourId=2");
    }

    [Fact]
    public async Task The_championship_takes_tickets_keeps_the_best_round_and_closes_before_the_season_ends()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => player.Championship.Tickets = 1);

        // The first round uses the free ticket and the second the one ticket held. The repeated
        // beginGame shows that it is gone.
        foreach (var (free, balls) in new[] { (1, 2), (0, 5) })
        {
            await guest.Post("/championship/beginGame", $"useFreeTicket={free}");
            await guest.Refused(Refusal.NoGolfTicket(), "/championship/beginGame", $"useFreeTicket={free}");
            await guest.TwentyAtOnce("/championship/clearHole", $"time=4000&ballCount={balls}&deckId=1");
            var info = (await guest.Post("/championship/endGame"))["info"]!;
            // The twenty reports share one time and count as a single hole. The ranked round keeps
            // its 2 balls when the later one takes 5.
            Assert.Equal(
                (1, balls, 2),
                ((int)info["resultHole"]!, (int)info["resultUsedBall"]!, (int)info["rankUsedBall"]!)
            );
        }

        // One hour before its end the season still runs, but the championship is closed. An hour
        // later the reward can be fetched, and only once.
        test.Clock.SetUtcNow(test.Tables.Seasons.At(test.Clock.GetUtcNow().UtcDateTime).End.AddHours(-1));
        await guest.Refused(Refusal.ChampionshipClosed(), "/championship/beginGame", "useFreeTicket=1");
        test.Clock.Advance(TimeSpan.FromHours(1));
        Assert.NotNull((await guest.Post("/championship/getMyLastResultReward"))["result"]);
        Assert.Null((await guest.Post("/championship/getMyLastResultReward"))["result"]);
        // Skin 3 is refused to a guest who does not own it, so this passes because the reward
        // included it.
        await guest.Post("/character/setSkin", "itemId=1&skinId=3");
    }

    [Fact]
    public async Task A_lucky_ticket_buys_three_prizes_and_no_more()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();

        await guest.Refused(Refusal.NoGolfTicket(), "/luckyshot/beginGame", "game_type=2");
        Assert.Equal(1, await guest.TwentyAtOnce("/luckyshot/beginGame", "game_type=1"));
        // A single beginGame was accepted, and it allows three endGame calls; the other seventeen
        // get nothing.
        Assert.Equal(3, await guest.TwentyAtOnce("/luckyshot/endGame", "id=1&mapName=meadow"));
    }
}
