namespace Matchkeep;

/// <summary>The tabs of the bottom bar, from left to right.</summary>
public enum MainTab
{
    Shop,
    Deck,
    Home,
    Ranking,
    Settings,
}

/// <summary>The place of one tab's page. The page is built when it is first shown or asked for.</summary>
public sealed class MainPage : Widget
{
    readonly Func<Node> build;

    public MainPage(Func<Node> build)
    {
        this.build = build;
        this.FillParent().Hidden();
    }

    public Node Content => field ??= build().Configured(page => AddChild(page));

    public void Show(bool show)
    {
        if (show)
            Content.SetActive(true);
        SetActive(show);
    }
}
