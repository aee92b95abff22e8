/*
 * Brings trouble on the game between gestures. Play calls Suffer before each gesture; it either
 * starts a mishap or, while ailment is set, only rolls for its end. Server troubles go through
 * Afflict, which keeps the matching cure for MendServer, whereas a clock jump or a restart is over
 * at once.
 */
namespace Matchkeep.Tests;

public sealed partial class Monkey
{
    /// <summary>What is wrong with the server: how to mend it, and for how many gestures it lasts on average.</summary>
    (Action Mend, int Lasts)? ailment;

    void Suffer()
    {
        // A chance of one in lasts at each gesture makes that many on average. No other mishap
        // starts meanwhile.
        if (ailment is { Lasts: var lasts })
        {
            if (OneIn(lasts))
                MendServer();
        }
        else if (Strikes(Mishaps.SlowServer, oneIn: 3))
            Afflict(game.StallServer, game.ReleaseServer, lasts: 3);
        else if (Strikes(Mishaps.Outages, oneIn: 15))
            Afflict(game.StopServer, game.StartServer, lasts: 12);
        else if (Strikes(Mishaps.FullDisk, oneIn: 15))
            Afflict(ForbidWrites, () => game.StopServer().StartServer(), lasts: 12);
        else if (Strikes(Mishaps.Maintenance, oneIn: 50))
            Afflict(BeginMaintenance, EndMaintenance, lasts: 10);
        else if (Strikes(Mishaps.PassingDays, oneIn: 40))
            game.Clock.Advance(TimeSpan.FromHours(whim.Next(OneIn(8) ? 400 : 30)));
        else if (Strikes(Mishaps.Restarts, oneIn: 60))
            game.Restart();
    }

    bool Strikes(Mishaps mishap, int oneIn)
    {
        if (!Mishaps.HasFlag(mishap) || !OneIn(oneIn))
            return false;
        Note($"-- {mishap}");
        return true;
    }

    void Afflict(Func<Driver> begin, Func<Driver> mend, int lasts)
    {
        begin();
        ailment = (() => mend(), lasts);
    }

    void MendServer()
    {
        if (ailment is not { Mend: var mend })
            return;
        Note("-- the server is well");
        // Cleared first, so the same cure is not run twice.
        ailment = null;
        mend();
    }

    Driver ForbidWrites()
    {
        game.Expect("readonly database");
        game.Server.Transact(request => request.Database.Execute("PRAGMA query_only = ON")).GetAwaiter().GetResult();
        return game;
    }

    Driver BeginMaintenance() =>
        game.ConfigureServer(
            $$"""{ "maintenance": { "until": "{{game.Clock.GetUtcNow().AddMinutes(1):O}}", "state": {{whim.Next(2, 4)}} } }"""
        );

    Driver EndMaintenance() => game.ConfigureServer("{}");
}
