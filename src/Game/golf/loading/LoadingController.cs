/*
 * Warms the golf pictures folder by folder and then opens the lobby. OnStarted starts the looping
 * caption and the LoadPictures routine, which shows one more golfer and calls IncreaseProegress
 * after each folder. When count reaches totalCount, OnLoadRes stops the animations and loads the
 * lobby after a short delay.
 */
using System.Collections;

namespace Matchkeep;

/// <summary>A progress screen that readies the golf pictures, with a golfer stepping up for each load, and opens the lobby.</summary>
public sealed class LoadingController : Component
{
    const string Caption = "로딩중";
    const string TypedCaption = "로딩중...";
    const float SecondsPerLoad = 0.3f;

    /// <summary>
    /// LoadPictures uses a folder's index to pick a golfer, and LinksScreen.Golfers makes four. A
    /// fifth folder would need a fifth golfer, or the lookup would run out of range.
    /// </summary>
    static readonly string[] Folders = ["golf", "UI_NEW/character", "UI_NEW/chapter", "UI_NEW/icon"];

    readonly int totalCount = Folders.Length;
    readonly Row golfers = LinksScreen.Golfers();
    readonly Label text = Kit.Label("", TextSize.Title).Named("Caption").Tall(76);
    readonly Label textPercent;
    readonly Image imgGaugeBar;

    int count;

    LoadingController()
    {
        Mount(
            LinksScreen.Of(
                golfers,
                LinksScreen.Footer(
                    text,
                    Kit.Gauge(Hue.Gold, out imgGaugeBar, out textPercent).Named("Progress").Tall(64)
                )
            )
        );
        imgGaugeBar.Fill = 0;
        foreach (var golfer in golfers.Children)
            golfer.SetActive(false);
    }

    public static IEnumerable<Node> Scene() => [new LoadingController()];

    public static void ActivateProgress(Node obj)
    {
        obj.SetActive(true);
        qxUtil.Vibrate(VibrateLevel.Light);
    }

    public static void LoadScene() => Scenes.Load(SceneNames.Lobby);

    public void Init()
    {
        SetProgress(0);
        // One round types the caption in half a second, holds it for another half, then falls back
        // to the text without dots.
        new Timeline(this)
            .Add(Tweens.Value(text, 0, TypedCaption.Length, 0.5f, Type).Eased(Ease.Linear))
            .Wait(0.5f)
            .Call(() => text.Text = Caption)
            .Repeat();

        // Rounding up shows a letter as soon as its share begins: 3.2 gives four characters, 0
        // gives none. The value must stay between 0 and the caption's length of 6, or the range
        // throws.
        void Type(float letters) => text.Text = TypedCaption[..(int)MathF.Ceiling(letters)];
    }

    public void SetProgress(float rate)
    {
        imgGaugeBar.FillTo(rate, 0.1f);
        textPercent.Text = $"{(int)(rate * 100)}%";
        qxUtil.Vibrate(VibrateLevel.Light);
    }

    public void IncreaseProegress()
    {
        // The cast avoids integer division, which would give 0 until the last load. The first of
        // four folders gives 0.25, shown as 25%.
        SetProgress(++count / (float)totalCount);
        if (count >= totalCount)
            OnLoadRes();
    }

    public void OnLoadRes()
    {
        // Must come before the last fill, which it would otherwise stop too. The lobby follows
        // after 0.3 seconds, leaving the 0.2-second fill time to finish.
        Tweens.KillAll();
        imgGaugeBar.FillTo(1, 0.2f);
        qxUtil.DelayCallback(0.3f, LoadScene);
    }

    protected override void OnStarted()
    {
        Init();
        StartRoutine(LoadPictures());
    }

    IEnumerator LoadPictures()
    {
        foreach (var (index, folder) in Folders.Index())
        {
            Picture.Warm(Picture.AllIn(folder));
            // Without this pause the steps would run on without a frame between them, and the
            // golfers would not appear one by one.
            yield return Wait.Seconds(SecondsPerLoad);
            ActivateProgress(golfers.Children[index]);
            IncreaseProegress();
        }
    }
}
