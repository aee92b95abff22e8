/*
 * Plays the free and gem wheels over HTTP and compares the wallet with the offer announced. Every
 * claim needs an offer first: getInfo makes one, and a claim uses it up.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class WheelTests
{
    [Theory]
    [InlineData("free", "/spin/getFreeReward", false)]
    [InlineData("free", "/spin/getFreeReward", true)]
    [InlineData("gem", "/spin/getGemReward", false)]
    [InlineData("gem", "/spin/getGemReward", true)]
    public async Task A_wheel_pays_the_place_that_it_announced_once(string wheel, string claim, bool twice)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => player.Wallet = new() { Gems = 1000 });
        await guest.Refused(Refusal.AlreadyClaimed(), claim, $"twiceReward={twice}");
        var offer = await guest.Post("/spin/getInfo");
        // Asking again, even by the other route, must return the same offer, so a player cannot
        // reroll it.
        for (var again = 0; again < 5; again++)
            Assert.Equal(offer.ToJsonString(), (await guest.Post("/spin/getPVPSpin")).ToJsonString());

        Assert.Equal(1, await guest.TwentyAtOnce(claim, $"twiceReward={twice}"));

        var prize = offer[$"{wheel}Table"]![(int)offer[$"{wheel}Index"]!]!;
        // Doubling applies to the prize but not to the price: a prize of 10 pays 20, while
        // gemPrice is taken once.
        var (amount, left) = (
            (int)prize["NUM"]! * (twice ? 2 : 1),
            1000 - (wheel == "gem" ? (int)offer["gemPrice"]! : 0)
        );
        // Gem prizes join the gems left; other kinds are expected as gold, which started at zero.
        Assert.Equal(
            (PrizeKind)(int)prize["TYPE"]! == PrizeKind.Gems ? (left + amount, 0) : (left, amount),
            ((int)guest.Player.Wallet.Gems, (int)guest.Player.Wallet.Gold)
        );
    }

    [Fact]
    public async Task The_days_turns_run_out_and_come_back_and_the_premium_wheel_needs_its_gems()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        for (var turn = 0; turn < test.Tables.Wheels.Free.TurnsPerDay; turn++)
        {
            await guest.Post("/spin/getInfo");
            await guest.Post("/spin/getFreeReward", "twiceReward=False");
        }
        // With the turns spent, even the offer is refused.
        await guest.Refused(Refusal.DailyLimitReached(), "/spin/getInfo");

        test.Clock.Advance(TimeSpan.FromDays(1));
        // Without this fresh offer, the claim below would be refused as already claimed rather
        // than for the missing gem.
        await guest.Post("/spin/getInfo");
        guest.Edit(player => player.Wallet.Gems = test.Tables.Wheels.Premium.Price - 1);
        await guest.Refused(Refusal.NotEnoughGems(), "/spin/getGemReward", "twiceReward=False");
    }
}
