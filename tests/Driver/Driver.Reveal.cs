namespace Matchkeep.Tests;

public sealed partial class Driver
{
    /// <summary>Opens the reveal's chest, if it has one, and waits until the cards can be dismissed.</summary>
    public Driver TurnCards()
    {
        WaitFor("OpenReward");
        if (!IsShown("OpenRewardAtOnce"))
            Click("OpenReward/Tap");
        return WaitFor("OpenRewardAtOnce/Continue");
    }

    /// <summary>Clicks through the bundle that the reveal is showing.</summary>
    public Driver CloseReveal() => TurnCards().Click("OpenRewardAtOnce/Continue");
}
