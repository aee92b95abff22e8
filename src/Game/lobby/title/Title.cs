namespace Matchkeep;

/// <summary>The first scene: the intro story on the very first start, the title picture on every later one.</summary>
public sealed partial class Title : Component
{
    const string WatchedKey = "WATCH_TITLE";
    const float SkipDelay = 3;

    public void ShowTitle(float duration)
    {
        fadeImg.FadeTo(1, 0.1f);
        canvasTitle.FadeGroupTo(1, duration);
        qxUtil.DelayCallback(1, OnGoToLoadingScene);
    }

    public void ActivateSkipBtn()
    {
        btnSkip.Interactable = true;
        btnSkip.FadeGroupTo(1, 0.3f);
    }

    public void OnSkip()
    {
        btnSkip.Interactable = false;
        ShowTitle(0.5f);
    }

    public void OnGoToLoadingScene()
    {
        // Both a skip and the story's own end lead here, and the second must not restart the loading.
        if (Node.Exists())
            Scenes.Load(SceneNames.LoadingData);
    }

    protected override void OnStarted()
    {
        qxJsonTable.InitLocalCode();
        qxJsonTable.load("Main_Lang");
        qxJsonTable.load("Ingame_Lang");
        qxUtil.SetAllTextWithLang(Node);

        if (Preferences.GetInt(WatchedKey) == 1)
        {
            ShowTitle(0);
            return;
        }
        Preferences.SetInt(WatchedKey, 1);
        StoryAnimation();
        qxUtil.DelayCallback(SkipDelay, ActivateSkipBtn);
    }
}
