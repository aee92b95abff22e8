/*
 * Keeps the lobby's top bar, pages and bottom buttons in step, and passes requests from cards and
 * popups on to the page or popup concerned. On start it fills the top bar and, if a battle has
 * just ended, opens its result; each frame it asks PlayerInfo to update the stamina. The figures
 * belong to PlayerInfo, and the labels are copies that need a refresh after a change. A click only
 * turns the view, whose event then updates the buttons.
 */
namespace Matchkeep.Parapelle;

/// <summary>The hub of the early, offline lobby: its top bar, its pages and their buttons.</summary>
public sealed partial class MainUIManager : MonoSingleton<MainUIManager>
{
    /// <summary>Nothing in the prototype earns gold, so a development build starts it off with some.</summary>
    const int DevelopersPurse = 50_000;

    public MainBottomButton currentBtn { get; set; }

    public Node CurrentPage => scrollSnap.Content.Children[scrollSnap.Page];

    public static void InitDefaultSetting() => GameController.InitDefaultSetting();

    /// <summary>
    /// The cast comes before the division, because dividing two ints would give 0 for any gauge
    /// that is partly filled: 30 of 120 gives 0.25. A total of zero or less gives an empty gauge
    /// and skips the division.
    /// </summary>
    public static void setGauge(Label txt, Image barImg, int num, int total) =>
        (txt.Text, barImg.Fill) = ($"{num}/{total}", total > 0 ? (float)num / total : 0);

    public void TopUIFirstSetting()
    {
        levelText.Text = $"{PlayerInfo.Level}";
        setGauge(levelText1, levelGaugeBar, PlayerInfo.Exp, PlayerInfo.NextExp);
        ShowStamina();
        resetGoldText();
    }

    public void StaminaPlus()
    {
        // Called every frame, so the label and gauge are rewritten only when UpdateStamina returns
        // true.
        if (PlayerInfo.UpdateStamina())
            ShowStamina();
    }

    public void StaminaFull()
    {
        PlayerInfo.Stamina = PlayerInfo.MaxStamina;
        ShowStamina();
    }

    public void resetGoldText() => goldText.Text = $"{PlayerInfo.Coin}";

    /// <summary>
    /// The chapter has to be stored first, because setChapter reads it back from PlayerInfo.
    /// </summary>
    public void StoryChangeChapter(int num)
    {
        PlayerInfo.CurrentChapter = num;
        myStoryPage.setChapter();
    }

    public void InvenWeaponListReset() => myInvenPage.SetWeaponList();

    public void OpenPopupWeapon(int num, Picture? spr) => popup.OpenPopupWeapon(num, spr);

    public void OpenPopupChapter(int num) => popup.OpenPopupStory(num);

    public void ClosePopup() => popup.ClosePopup();

    public void OpenMessagePopup() => popup.OpenMessagePopup();

    public void OnBottomBtnReSelected() => currentBtn.OnSelected();

    public void OnPageChanged()
    {
        var button = buttonList[scrollSnap.Page];
        button.OnSelected();
        button.AnimationSelected();
    }

    public void SetScrollVisible(bool visible) => scrollSnap.SetActive(visible);

    public void OnButtonRelease(MainBottomButton btn) => scrollSnap.TurnTo(btn.pageNumber);

    /// <summary>
    /// Resets every button but the given one, raised or not, so nobody has to remember which was
    /// raised before.
    /// </summary>
    public void ResetBottomBtnToNormal(MainBottomButton btnException)
    {
        foreach (var button in buttonList.Where(button => button != btnException))
            button.AnimationNormal();
    }

    protected override void OnCreated()
    {
        // Looks for a stored entry and not for an empty purse, so a stored balance of 0 is left
        // alone.
        if (LaunchOptions.Current.Dev && !Preferences.Has(nameof(GameInfo.Coin)))
            GameInfo.Coin = DevelopersPurse;
    }

    protected override void OnStarted()
    {
        PlayerInfo.PrintInfo();
        TopUIFirstSetting();
        InitDefaultSetting();
        if (GameInfo.PrevGameResult == GameResult.None)
            return;
        popup.OpenPopupGameOver();
        // Cleared only after the popup is opened, since the result text is chosen from this value.
        // Clearing it keeps the next start of the lobby from reporting the same battle again.
        GameInfo.PrevGameResult = GameResult.None;
    }

    protected override void OnFrame() => StaminaPlus();

    void ShowStamina() => setGauge(staminaText, staminaGaugeBar, PlayerInfo.Stamina, PlayerInfo.MaxStamina);
}
