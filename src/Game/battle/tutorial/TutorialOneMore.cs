namespace Matchkeep;

/// <summary>Shows a ribbon and plays its clip for as long as its own node is active.</summary>
public sealed class TutorialOneMore(ClipPlayer ribonAnimation, string clip, Node premiumRibon) : Component
{
    protected override void OnShown()
    {
        premiumRibon.SetActive(true);
        ribonAnimation.Play(clip);
    }

    protected override void OnHidden()
    {
        premiumRibon.SetActive(false);
        ribonAnimation.Stop();
    }
}
