/*
 * Clicks reachable buttons at random for 500 rounds and compares the client's balances with the
 * server's after every round. Clock jumps and lobby reloads are mixed in, so that daily renewals
 * and fresh loads are covered as well. The seed fixes the random choices, which helps to repeat a
 * failing run.
 */
using Matchkeep.QM.Data;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public class RandomLobbyTests
{
    const int Clicks = 500;

    /// <summary>What would leave the lobby, or the account.</summary>
    static readonly string[] Exits = ["Home/Play", "Home/Tower", "Home/PvP", "BottomBar/Settings"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Clicking_anything_for_days_keeps_the_game_and_the_server_in_agreement(int seed)
    {
        using var game = Driver.InLobby(player =>
        {
            (player.Pass.Step, player.Wallet.Gems, player.Missions.Points) = (6, 400, 80);
            player.Missions.Counters[MissionKind.PlayChapter] = 5;
        });
        game.FrameTime = 1 / 20f;
        var random = new Random(seed);
        // Clicks per button path. The choice below adds a random 0 to 2 to each count, so a button
        // clicked three times never goes before an unclicked one.
        var visits = new Dictionary<string, int>();
        var balances = new HashSet<(long, long, int)>();

        for (var click = 1; click <= Clicks; click++)
        {
            // Looked up anew in each round, because reloading the lobby replaces the widgets.
            var exits = Exits.SelectMany(game.FindAll).ToList();
            var buttons = Scenes
                .Loaded.SelectMany(scene => scene.GetAllBelow<Button>())
                .Except(exits)
                .OfType<Button>()
                .Where(IsReachable);
            // Buttons that have been clicked least are preferred, so that the run gets into the corners.
            if (buttons.MinBy(button => visits.GetValueOrDefault(button.Path) + 2 * random.NextSingle()) is { } chosen)
            {
                visits[chosen.Path] = visits.GetValueOrDefault(chosen.Path) + 1;
                game.ClickAt(chosen.ScreenRect.Centre);
            }
            game.Run(random.NextSingle() * 0.8f);

            var held = game.ReadAccount(player => (player.Wallet.Gold, player.Wallet.Gems, player.Wallet.MagicTickets));
            Assert.Equal(held, ((long)Account.coin, (long)Account.gem, Account.magicBoxTicket));
            Assert.True(held is (>= 0, >= 0, >= 0));
            balances.Add(held);

            // Ten jumps of 0 to 29 hours, so some stay within a day and others pass into the next.
            if (click % 50 == 0)
                game.Clock.Advance(TimeSpan.FromHours(random.Next(30)));
            if (click % 125 == 0)
                game.ReloadLobby();
        }

        // Guards against an empty success: if the clicks never changed a balance, the comparisons
        // above would prove nothing.
        Assert.True(balances.Count > 10, $"Only {balances.Count} clicks paid or cost anything.");
    }

    /// <summary>
    /// The topmost widget at the centre must be the button itself, which leaves out buttons covered
    /// by a popup.
    /// </summary>
    static bool IsReachable(Button button) =>
        button.IsInteractableInScene && Input.WidgetAt(button.ScreenRect.Centre) == button;
}
