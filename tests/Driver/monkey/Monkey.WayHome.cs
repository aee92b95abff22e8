/*
 * Checks that the game can be left from wherever the gestures ended. GoHome mends the server, then
 * clicks homeward until the home page stays open, and only then compares the game's data with the
 * server's. It shares ChooseControl and visits with the random gestures, but steers the choice by
 * a reluctance of its own.
 */
namespace Matchkeep.Tests;

public sealed partial class Monkey
{
    const int MostStepsHome = 250;

    /// <summary>The controls that someone who wants out tries first.</summary>
    static readonly HashSet<string> Exits =
    [
        .. "Close ButtonClose Back Continue Ok Yes Confirm Done Decline NoThanks Cancel Skip Tap".Split(),
        .. "Guest Pause Surrender Lobby Home".Split(),
    ];

    /// <summary>Gets back to a calm home page by clicks alone, where the top bar must show the server's balances.</summary>
    public Monkey GoHome() =>
        LeavingTrail(() =>
        {
            MendServer();
            // ChooseControl adds the current visits, so subtracting this copy leaves only those
            // made on the way home. An exit used 40 times before scores 40 + 0 - 40 = 0, and an
            // unused other control 5.
            var earlier = new Dictionary<string, int>(visits);
            for (var steps = 0; !StaysHome(); steps++)
            {
                if (steps == MostStepsHome)
                    throw game.Failure("There is no way home");
                StepHomeward(control =>
                    (Exits.Contains(control.Name) ? 0 : 5) - earlier.GetValueOrDefault(control.Path)
                );
            }
            CompareBalances();
            CompareWeapons();
            game.WaitForBalances();
            if (Time.Scale != 1 || QM.Data.Reward.list.Count > 0)
                throw game.Failure(
                    $"Time runs at {Time.Scale}, and {QM.Data.Reward.list.Count} rewards were not shown"
                );
        });

    void CompareWeapons()
    {
        // Weapons that the game does not list are passed over.
        foreach (var (id, held) in game.ReadAccount(player => player.Weapons))
            if (QM.Data.WeaponList.Get(id) is { } known && (known.level, known.cur_piece) != (held.Level, held.Pieces))
                throw game.Failure(
                    $"Weapon {id} has {(held.Level, held.Pieces)}, not {(known.level, known.cur_piece)}"
                );
    }

    // Something may still be about to open.
    bool StaysHome()
    {
        if (game.IsAtHome)
            game.Run(2);
        return game.IsAtHome;
    }

    void StepHomeward(Func<Widget, float> reluctance)
    {
        if (ChooseControl(avoided: [], reluctance) is { } control)
        {
            Note($"homeward by {control.Path}");
            game.ClickAt(control.ScreenRect.Centre);
        }
        // Time passes even when no control was found, so that a scene or an animation can finish.
        game.Run(1);
        LetSocketCatchUp();
    }
}
