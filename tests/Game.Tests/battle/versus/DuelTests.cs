/*
 * Plays duels from the first wave to both result screens with different weapons, and over a faulty
 * line. AssertMirrored compares each side's boards with the other device's copy, and AssertSettled
 * compares winners and trophies.
 */
namespace Matchkeep.Tests;

/// <summary>Whole matches between two game processes, played through the pointer.</summary>
public sealed class DuelTests : DuelTest
{
    const int Gatebreaker = 10;
    const int HexTome = 20;
    const int PaintersBow = 22;
    const int BrambleBow = 30;
    const int TinkerGun = 36;
    const int SlimeMortar = 40;
    const int MimicFan = 48;
    const int PilferHook = 50;

    [Fact]
    public async Task Both_devices_hold_the_same_boards_and_name_the_same_winner()
    {
        await duel.Start(PaintersBow, TinkerGun, MimicFan);
        await duel.PlayToResults();

        duel.AssertMirrored(mostMovesBehind: 1);
        duel.AssertSettled();
        var (ann, bob) = (duel.Ann.Sees, duel.Bob.Sees);
        // Reads the castle from the loser's own process, not from the winner's copy.
        Assert.Equal(0, (ann.Result!.Winner == nameof(duel.Ann) ? bob : ann).Own.CastleHp);
    }

    [Fact]
    public async Task The_match_goes_on_over_a_line_that_loses_doubles_and_reorders_events_and_is_cut_in_every_wave()
    {
        // Set before Start, so that Ann's sign-up and search cross the faulty line too.
        duel.Line.FaultRate = 0.1;
        await duel.Start(PaintersBow, SlimeMortar, MimicFan);
        for (var wave = 1; wave <= 3; wave++)
        {
            // Waiting for a board beyond this count makes sure that Ann has moved again since the
            // last cut before the line is cut once more.
            var moves = duel.Ann.Sees.Own.Boards.Count;
            await duel.PlayUntil(() => duel.Ann.Sees.Wave >= wave && duel.Ann.Sees.Own.Boards.Count > moves);
            duel.Line.Cut();
        }
        await duel.PlayToResults();

        // Ten moves may be missing here instead of one, as the last ones can still be held up on
        // the line.
        duel.AssertMirrored(mostMovesBehind: 10);
        duel.AssertSettled();
    }

    [Fact]
    public async Task With_vines_and_the_other_raids_the_match_still_has_one_winner()
    {
        await duel.Start(Gatebreaker, HexTome, BrambleBow, SlimeMortar, PilferHook);
        await duel.PlayToResults();

        duel.AssertSettled();
    }
}
