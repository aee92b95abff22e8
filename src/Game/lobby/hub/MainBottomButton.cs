/*
 * Makes the tabs of the bottom bar and animates each as it is selected or left. OnePerTab puts the
 * toggles in one shared group, and each toggle's Changed event drives AnimationSelect. A click on
 * the tab that is already on takes another way there, through the nested Tab class. SetAlarm is
 * static because other lobby buttons use it for their own badges.
 */
namespace Matchkeep;

/// <summary>One tab of the lobby's bottom bar, with its badge. The selected one rises out of the bar.</summary>
public sealed class MainBottomButton : Component
{
    const float Rise = 30;

    readonly Image iconImage;
    readonly Image selectBgImg;
    readonly Label NormalTxt;
    readonly Label SelectTxt;
    readonly Image Alarm;
    readonly Label AlarmTxt;
    /// <summary>
    /// Stays false until OnStarted, so the selection made while the lobby is being built plays no
    /// sound.
    /// </summary>
    bool bStart;

    MainBottomButton(MainTab tab, ToggleGroup group)
    {
        Toggle = new Tab(onReselected: () => AnimationSelect(true)) { Group = group }
            .Named($"{tab}")
            .FillParent()
            .Holding(
                Kit.Plate(Hue.Blue).FillParent().Margined(-6, -30, -6, -48).Floating().Faded(0).As(out selectBgImg),
                Kit.Icon($"{tab}".ToLowerInvariant(), 108).At(Anchor.Top, 0, 20).As(out iconImage),
                Caption(tab, 32).As(out NormalTxt),
                Caption(tab, 40).Hidden().As(out SelectTxt),
                Kit.Badge(out AlarmTxt).At(Anchor.TopRight, 34, 22).Hidden().As(out Alarm)
            );
        Toggle.Changed += AnimationSelect;
        Mount(Toggle);
    }

    public Toggle Toggle { get; }

    /// <summary>
    /// The array follows the enum's values, so a MainTab cast to int finds its own button.
    /// </summary>
    public static MainBottomButton[] OnePerTab()
    {
        var group = new ToggleGroup();
        return [.. Enum.GetValues<MainTab>().Select(tab => new MainBottomButton(tab, group))];
    }

    /// <summary>Shows a count on a badge, or hides the badge when there is nothing to count.</summary>
    public static void SetAlarm(Image? img, Label? txt, int num)
    {
        img?.SetActive(num > 0);
        txt?.Text = num > 0 ? $"{num}" : "";
    }

    public void UpdateAlarm(int num) => SetAlarm(Alarm, AlarmTxt, num);

    public void AnimationSelect(bool selectB)
    {
        var seconds = selectB ? 0.3f : 0.2f;
        // Ends the tweens of the previous selection, which would otherwise pull the icon against
        // the new ones during quick changes.
        Tweens.Kill(iconImage);
        iconImage.ScaleTo(selectB ? 1.3f : 1, seconds);
        iconImage.MoveLocalYTo(selectB ? Rise : 0, seconds);
        NormalTxt.SetActive(!selectB);
        SelectTxt.SetActive(selectB);
        selectBgImg.Alpha = selectB ? 1 : 0;
        if (selectB && bStart)
            GameSoundController.Play("gnb");
    }

    protected override void OnStarted() => bStart = true;

    /// <summary>
    /// The tab's name forms the text key: Shop gives "TAB_SHOP".
    /// </summary>
    static Label Caption(MainTab tab, float size) =>
        Kit.Text("Main_Lang", $"TAB_{tab}".ToUpperInvariant(), size).Sized(200, 52).At(Anchor.Bottom, 0, 10);

    /// <summary>A plain toggle says nothing when it is clicked while it is on.</summary>
    sealed class Tab(Action onReselected) : Toggle
    {
        protected override void OnClick()
        {
            // Must be tested before the base call, which may switch the toggle on; tested after
            // it, a first click would also count as a reselection.
            if (IsOn)
                onReselected();
            base.OnClick();
        }
    }
}
