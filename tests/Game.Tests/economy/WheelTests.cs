/*
 * Spins the free and the gem wheel and checks that the place where the wheel stops, the amount in
 * the result popup and the change on the server agree. Open asks the server for the wheels before
 * it opens the popup, and Winnings measures from the starting balance in Gems. The prize is paid
 * when it is claimed, by leaving or by doubling, and not when the wheel stops. Tests can therefore
 * change the account between the spin and the claim.
 */
using Matchkeep.QM.Data;

namespace Matchkeep.Tests;

public class WheelTests
{
    /// <summary>
    /// Both the starting wallet and the zero point of Winnings; a test that resets the wallet has
    /// to use it too.
    /// </summary>
    const int Gems = 1000;

    [Fact]
    public void The_wheel_stops_on_the_prize_that_it_pays_at_every_place()
    {
        using var game = InLobby();

        foreach (var place in Enumerable.Range(0, 8))
        {
            // Sets the wallet back for each place, since Winnings counts from the same start and
            // would otherwise add up earlier prizes.
            game.EditAccount(player =>
                (player.Wallet, player.PremiumWheel) = (new() { Gems = Gems }, new() { Place = place })
            );
            Open(game, SpinKind.Gem).Click("Spin/GemStart").Run(1);
            // Neither a second spin nor leaving is possible while the wheel turns.
            Assert.False(game.CanClick("Spin/GemStart") || game.CanClick("Spin/Cancel"));
            game.WaitFor("Spin/Result");
            // The pointer is at the top, so the prize with the greatest Y is the one it points to.
            var underPointer = game.Find("Wheel").GetAllBelow<WheelPrize>().MaxBy(prize => prize.Position.Y)!;
            Assert.Equal(underPointer.Amount.Text, game.TextOf("Result/Prize"));

            game.Click("Spin/NoThanks").WaitUntilGone("Spin").WaitForBalances();
            // Winnings has the price already taken off, so it is added back. With a price of 50
            // and a prize of 200 the sum goes from 1000 to 1150, and 150 + 50 gives 200.
            Assert.Equal(underPointer.Amount.Text, $"{Winnings(game) + QM.Data.Spin.gemPrice}");
            Assert.Empty(Reward.list);
        }
    }

    [Fact]
    public void An_advertisement_doubles_the_free_prize_and_the_premium_wheel_follows()
    {
        using var game = InLobby();
        var closed = 0;
        var prize = int.Parse(
            Open(game, SpinKind.Free, () => closed++).Click("Spin/Start").WaitFor("Result").TextOf("Result/Prize")
        );

        game.Click("Spin/Double").CloseAdEarly();
        // An advertisement closed early claims nothing, so the prize is still open and can be
        // doubled by the next one.
        Assert.Equal(0, Winnings(game));
        game.Click("Spin/Double").WatchAd().WaitUntil(() => game.TextOf("Result/Prize") == $"{2 * prize}");
        game.WaitFor("Spin/GemStart").WaitForBalances();

        // The callback has not run yet, because the premium wheel appears in the same popup; it
        // runs once that is cancelled.
        Assert.Equal((2 * prize, 0), (Winnings(game), closed));
        Assert.Empty(Reward.list);
        game.Click("Spin/Cancel");
        Assert.Equal((1, false), (closed, game.IsShown("Spin")));
    }

    [Fact]
    public void A_refused_claim_keeps_the_popup_shows_no_doubling_and_can_be_left()
    {
        using var game = InLobby();
        var prize = Open(game, SpinKind.Gem).Click("Spin/GemStart").WaitFor("Result").TextOf("Result/Prize");
        Assert.False(game.IsShown("Result/Close"));
        // Empties the server's wallet between the spin and the claim, so that the claim is
        // refused. The way out by Result/Close appears after that refusal.
        game.EditAccount(player => player.Wallet.Gems = 0);

        game.Click("Spin/Double").WatchAd().Click("MessagePopup/Ok").Run(3);

        Assert.Equal(prize, game.TextOf("Result/Prize"));
        Assert.False(game.Click("Result/Close").IsShown("Spin"));
    }

    [Fact]
    public void The_gem_wheel_does_not_turn_without_its_price()
    {
        using var game = Open(InLobby(), SpinKind.Gem);
        // One gem short on the client alone; the server still holds 1000.
        Account.gem = (ulong)QM.Data.Spin.gemPrice - 1;

        game.Click("Spin/GemStart").Run(1);

        Assert.Contains(ErrorCode.TextOf(ErrorCode.NotEnoughGems), game.TextsOf("MessagePopup"));
        Assert.Equal(0, game.Find("Wheel").LocalAngles.Z);
    }

    [Theory]
    [InlineData(RewardType.Gold, 1, 1.4f)]
    [InlineData(RewardType.Gem, 0.7f, 1)]
    [InlineData(RewardType.Skill, 0.7f, 0.7f)]
    public void A_prize_is_drawn_at_the_size_of_its_kind_on_the_wheel_and_in_its_popup(
        RewardType kind,
        float onWheel,
        float inPopup
    )
    {
        // The wheel stops at place 0, the entry whose kind is replaced below, so the wheel and the
        // popup show the same prize.
        using var game = Driver.InLobby(player => player.FreeWheel = new() { Place = 0 });
        // The entry is changed inside the callback: before it the list has not arrived, and after
        // OpenSpin the prizes are already drawn.
        QM.Http.Spin.GetInfo(
            (_, _) =>
            {
                (QM.Data.Spin.freeSpinList[0].type, QM.Data.Spin.freeSpinList[0].param) = (kind, 5);
                MainUIManager.Instance!.OpenSpin(SpinKind.Free);
            }
        );

        var place = game.WaitFor("Spin").Find("Wheel").GetAllBelow<WheelPrize>()[0];
        Assert.Equal(onWheel, ShareOfOwnSize(place), tolerance: 0.001);
        game.Click("Spin/Start").WaitFor("Result");
        Assert.Equal(inPopup, ShareOfOwnSize(game.Find<WheelPrize>("Result/Prize")), tolerance: 0.001);

        // Divides the drawn width by the picture's own: 100 wide at a scale of 0.7 for a picture
        // of 100 gives 0.7. Single demands exactly one image with a picture.
        static float ShareOfOwnSize(WheelPrize prize)
        {
            var picture = prize.GetAllBelow<Image>().Single(image => image.Picture is not null);
            return picture.Size.X * picture.LocalScale.X / picture.Picture!.Size.X;
        }
    }

    static Driver InLobby() => Driver.InLobby(player => player.Wallet = new() { Gems = Gems });

    static Driver Open(Driver game, SpinKind kind, Action? onClosed = null)
    {
        QM.Http.Spin.GetInfo((_, _) => MainUIManager.Instance!.OpenSpin(kind, onClosed));
        return game.WaitFor("Spin");
    }

    /// <summary>A prize is either gems or gold, so the change of their sum is its amount, less any price.</summary>
    static long Winnings(Driver game) => game.ReadAccount(player => player.Wallet.Gems + player.Wallet.Gold) - Gems;
}
