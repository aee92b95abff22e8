/*
 * Shows a chapter as a wide button with picture, name and progress. The constructor only builds
 * the empty row; FirstSetting must then supply the number, texts and lock state. Pressing an open
 * chapter passes its number to MainUIManager and closes the popup.
 */
namespace Matchkeep.Parapelle;

/// <summary>One row of the chapter list.</summary>
public sealed class Chapter : Component
{
    public const float Height = 300;

    readonly Button btn;
    readonly Label nameText;
    readonly Label roundText;
    int myNum;
    bool myLocked;

    public Chapter(string picture) =>
        Mount(
            Kit.Button(
                    "Chapter",
                    Hue.Blue,
                    OnChapterRelease,
                    Kit.Framed(Kit.Background(picture)).Sized(260, 238),
                    Kit.Column(
                            8,
                            Kit.Label("", TextSize.Large).As(out nameText),
                            Kit.Label().Tinted(Palette.Gold).As(out roundText)
                        )
                        .FillWidth()
                )
                .FillWidth()
                .Tall(Height)
                .As(out btn)
        );

    public void FirstSetting(int num, string str, int myRound, int totalRound, bool locked)
    {
        (myNum, myLocked) = (num, locked);
        // The number goes between the shared chapter word and the name, as in "2." followed by the
        // name for chapter 2.
        nameText.Text = $"{StoryPage.chapterText}{num}.{str}";
        roundText.Text = $"{StoryPage.roundText}:{myRound}/{totalRound}";
        (btn.Alpha, btn.Interactable) = (locked ? 0.7f : 1, !locked);
    }

    public int GetNum() => myNum;

    public void OnChapterRelease()
    {
        // This method is public and can be called without the button, so it checks the lock
        // itself.
        if (myLocked)
            return;
        MainUIManager.Instance!.StoryChangeChapter(myNum);
        MainUIManager.Instance.ClosePopup();
    }
}
