namespace Matchkeep.Tests;

public sealed partial class Monkey
{
    enum ServerState
    {
        Well,
        Stalled,
        Stopped,
    }

    ServerState serverState;

    void Suffer()
    {
        if (serverState != ServerState.Well)
        {
            if (OneIn(serverState == ServerState.Stalled ? 3 : 12))
                MendServer();
        }
        else if (Strikes(Mishaps.SlowServer, oneIn: 3))
            (serverState, _) = (ServerState.Stalled, game.StallServer());
        else if (Strikes(Mishaps.Outages, oneIn: 15))
            (serverState, _) = (ServerState.Stopped, game.StopServer());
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

    void MendServer()
    {
        if (serverState == ServerState.Well)
            return;
        Note("-- the server is well");
        _ = serverState == ServerState.Stalled ? game.ReleaseServer() : game.StartServer();
        serverState = ServerState.Well;
    }
}
