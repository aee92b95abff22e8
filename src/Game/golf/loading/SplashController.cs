namespace Matchkeep;

/// <summary>A splash screen that any click leaves for the scene "Loading".</summary>
public sealed class SplashController : Component
{
    SplashController() => Mount(LinksScreen.Of(LinksScreen.Golfers(), Kit.TapArea("Tap", OnClick, Kit.Prompt())));

    public static IEnumerable<Node> Scene() => [new SplashController()];

    public static void OnClick() => Scenes.Load(SceneNames.BattleLoading);
}
