namespace Matchkeep.Tests;

public sealed partial class Driver
{
    /// <summary>Waits for an advertisement, sits through it and closes it; the reward's request has then been answered.</summary>
    public Driver WatchAd() => Click("AdCard/Continue").Step();

    /// <summary>Waits for an advertisement and closes it before it has earned anything.</summary>
    public Driver CloseAdEarly() => Click("AdCard/Close").Step();

    /// <summary>Replaces the game's advertising networks.</summary>
    public Driver UseAds(IAdNetwork network, IAdNetwork? mediation = null)
    {
        QuillmereAdManager.Instance!.Node.Destroy();
        Step();
        Scenes.Active.AddChild(new Node().With(new QuillmereAdManager(network, mediation ?? DesktopAds.Mediation)));
        return Step();
    }

    /// <summary>From now on no advertisement loads.</summary>
    public Driver RunOutOfAds() => UseAds(new ScriptedAds { LoadsFail = true });
}
