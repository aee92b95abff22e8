using System.Text.Json.Serialization;

namespace Matchkeep.Tests;

/// <summary>Something that a test has a <see cref="Puppet"/> do.</summary>
[JsonDerivedType(typeof(SignUp), nameof(SignUp))]
[JsonDerivedType(typeof(Search), nameof(Search))]
[JsonDerivedType(typeof(Call), nameof(Call))]
[JsonDerivedType(typeof(Play), nameof(Play))]
[JsonDerivedType(typeof(Click), nameof(Click))]
[JsonDerivedType(typeof(AwaitDeparture), nameof(AwaitDeparture))]
[JsonDerivedType(typeof(CloseWindow), nameof(CloseWindow))]
public abstract record Order
{
    public abstract void CarryOut(Puppet puppet);

    public sealed record SignUp(string ServerUrl, string Nick, Prowess Prowess, int FramesPerSecond) : Order
    {
        public override void CarryOut(Puppet puppet)
        {
            puppet.Game = Driver.Launch(new() { ServerUrl = ServerUrl, Language = "en" }).SignUp(Nick);
            (puppet.Prowess, puppet.Game.FrameTime) = (Prowess, 1f / FramesPerSecond);
        }
    }

    /// <summary>Goes through the lobby to the quick match, and waits until the rival is shown.</summary>
    /// <param name="Waves">The waves of the server's table that the match is cut down to.</param>
    public sealed record Search(int[] Waves) : Order
    {
        public override void CarryOut(Puppet puppet)
        {
            var game = puppet.Game.LoadLobby().SearchRival();
            game.HoldUntil(() => MainUIManager.Instance!.targetSearch.bMatchingSuccess);

            var table = WaveParse.WaveList.waves;
            var kept = Waves.Select(wave => table[wave - 1]).ToList();
            table.Clear();
            table.AddRange(kept);

            NetworkManager.Instance!.Node.Add(puppet.Watch);
            puppet.Horizon = Time.RealElapsed;
        }
    }

    /// <summary>
    /// Calls a number to the other player and listens briefly for theirs, while time stands still. The call travels as
    /// a chat message, which the game ignores, behind all that was sent before it.
    /// </summary>
    public sealed record Call(int Number) : Order
    {
        const int ListeningMilliseconds = 100;

        public override void CarryOut(Puppet puppet)
        {
            var network = NetworkManager.Instance!;
            // A reconnection makes a new socket, which has to be listened to afresh.
            qx.SocketIO.On(
                PvpEvent.Chat,
                text => network.AddMainThreadStuff(() => puppet.Heard = Json.Parse(text)["chatId"].AsInt)
            );
            network.SendChat(Number);
            var giveUpAt = Environment.TickCount64 + ListeningMilliseconds;
            puppet.Game.HoldUntil(() => puppet.Heard >= Number || Environment.TickCount64 > giveUpAt);
        }
    }

    public sealed record Play(float Seconds) : Order
    {
        public override void CarryOut(Puppet puppet)
        {
            for (puppet.Horizon += Seconds; Time.RealElapsed < puppet.Horizon; )
            {
                if (GameInfo.IsPlaying)
                    puppet.Player.Act();
                else
                    puppet.Game.Step();
            }
        }
    }

    public sealed record Click(string Path) : Order
    {
        public override void CarryOut(Puppet puppet) => puppet.Game.Click(Path);
    }

    /// <summary>Waits, while time stands still, for the relay's word that the other player has gone.</summary>
    public sealed record AwaitDeparture : Order
    {
        public override void CarryOut(Puppet puppet) => puppet.Game.HoldUntil(NetworkManager.Instance!.IsLostOpponent);
    }

    public sealed record CloseWindow : Order
    {
        public override void CarryOut(Puppet puppet) => puppet.Quit();
    }
}
