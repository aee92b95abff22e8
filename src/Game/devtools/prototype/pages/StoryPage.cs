/*
 * Shows the current chapter with its picture, best wave and stamina price, and starts its battle.
 * setChapter copies the chapter's table entry into the labels and keeps the price in needStamina;
 * it runs when the page starts and again when MainUIManager changes the chapter. The start button
 * checks that price and gives Story.OnStart a callback that pays it, which DevBattle receives
 * together with the loading of the battle scene.
 */
namespace Matchkeep.Parapelle;

/// <summary>The current chapter, its best wave and the button that starts it.</summary>
public sealed class StoryPage : Component
{
    /// <summary>The word before a chapter's number, with its blank.</summary>
    public static string chapterText => $"{qxJsonTable.getLocalData("Item_Lang", "CHAPTER")} ";

    public static string roundText => qxJsonTable.getLocalData("Main_Lang", "BEST_WAVE_1");

    readonly PopupController popup;
    readonly Image landscape = new() { KeepsProportions = false };
    readonly Label chapterTxt;
    readonly Label roundTxt;
    readonly Label needStaminaTxt;
    int needStamina;

    public StoryPage(PopupController popup)
    {
        this.popup = popup;
        Mount(
            MainUIManager.Page(
                Kit.Label("", TextSize.Title).Named("Chapter").As(out chapterTxt),
                Kit.Label("", TextSize.Large).Tinted(Palette.Gold).As(out roundTxt),
                Kit.Clickable("Chapters", onChapterRelease, Kit.Framed(landscape.FillParent()).Sized(940, 860)),
                Kit.Button(
                        "Start",
                        Hue.Gold,
                        onStartBtnRelease,
                        ProtoText.Label("START", TextSize.Huge),
                        Kit.Amount("stamina", out needStaminaTxt, TextSize.Large)
                    )
                    .Sized(560, 190)
            )
        );
    }

    public void setChapter()
    {
        // The positional pattern does not match null, so when no entry has the current chapter's
        // id, the method leaves the labels and the price as they were.
        if (
            PlayerInfo.GetChapterTable().Find(entry => entry.Info.chapterId == PlayerInfo.CurrentChapter)
            is not var (info, bestWave, _)
        )
            return;
        // Kept in a field so that the start button checks and charges the same price as the label
        // shows.
        needStamina = info.needStamina;
        chapterTxt.Text = $"{chapterText}{info.chapterId}.{ProtoText.ChapterName(info.chapterId)}";
        needStaminaTxt.Text = $"x{needStamina}";
        // A best wave of 7 in a chapter of 20 rounds gives the text followed by ":7/20".
        roundTxt.Text = $"{roundText}:{bestWave}/{info.RoundCount}";
        landscape.Picture = Picture.Load(info.sprChapter);
    }

    public void onChapterRelease() => popup.OpenPopupStory(PlayerInfo.CurrentChapter);

    /// <summary>
    /// Stamina is compared here but taken only when the callback runs. Stamina equal to the price
    /// is enough.
    /// </summary>
    public void onStartBtnRelease()
    {
        // No loading panel covers this lobby, so a second click can come while the first is being answered.
        if (PlayerInfo.Stamina >= needStamina && HttpRequest.InFlight == 0)
            Story.OnStart(pay: () => PlayerInfo.UseStamina(needStamina));
    }

    public void OnClose() => Node.SetActive(false);

    protected override void OnStarted() => setChapter();
}

/// <summary>The way from the prototype into a battle.</summary>
public static class Story
{
    /// <summary>
    /// The payment is optional: with null the battle starts without a charge.
    /// </summary>
    public static void OnStart(Action? pay = null) =>
        DevBattle.Begin(
            PlayerInfo.CurrentChapter,
            () =>
            {
                pay?.Invoke();
                Scenes.Load(SceneNames.Battle);
            }
        );
}
