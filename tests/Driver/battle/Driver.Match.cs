namespace Matchkeep.Tests;

public sealed partial class Driver
{
    /// <summary>The side of the opponent or the AI rival.</summary>
    public ZRV.Player Rival => ZRV.PlayerManager.Instance!.GetOther()!;

    /// <summary>Starts in a match against the AI rival, with the deck of that battle and the first pick open.</summary>
    public static Driver InMatch(BattleSetup? deck = null, Setup? setup = null) =>
        InLobby(player => Equip(player, deck ?? new()), setup).SearchRival().MeetAiRival().EnterMatch();

    /// <summary>Clicks from the home page to the quick match, and waits until the relay has been asked for one.</summary>
    public Driver SearchRival() =>
        Click("PvP").Click("QuickMatch").WaitUntil(NetworkManager.IsConnected).HoldUntil(NetworkManager.IsMatchStart);

    /// <summary>Lets the time pass for which the relay waits for a human.</summary>
    public Driver MeetAiRival() => MeetAiRival(isMet: () => !IsShown("Searching"));

    public Driver MeetAiRival(Func<bool> isMet)
    {
        // The relay counts from when it has read the request, so the clock must not race far ahead of the socket.
        const int QuickSeconds = 8;
        for (var second = 0; !isMet(); second++)
        {
            if (second > LongestRequest.TotalSeconds)
                throw Failure("No rival came");
            Thread.Sleep(second < QuickSeconds ? 30 : 1000);
            Run(1);
        }
        return this;
    }

    /// <summary>Sits through the countdown, and waits for play to begin against the AI rival.</summary>
    public Driver EnterMatch()
    {
        AwaitsPongs = true;
        return WaitForScene(SceneNames.PvpBattle).HoldUntil(() => GameInfo.IsPlaying);
    }
}
