/*
 * Builds the inbox window: two tabs in one toggle group, a single list that serves both kinds of
 * row, and a note for each tab when it is empty. A change of tab leads to OnTabRelease, which
 * fetches or draws the list.
 */
namespace Matchkeep;

public sealed partial class GiftBox
{
    internal const string Texts = "Mission_Gift_Rank_Lang";

    readonly Toggle[] toggleButtonArr;
    readonly Column listView;
    readonly ScrollView scrollView;
    readonly Column noGifts;
    readonly Column noMail;

    public GiftBox()
    {
        var tabs = new ToggleGroup();
        // The order must match GiftTab = 0 and MailTab = 1, because the index is passed on as the
        // tab.
        toggleButtonArr =
        [
            Kit.Tab("GiftTab", tabs, Kit.Icon("gift"), Kit.Text(Texts, "TAB_GIFTS")),
            Kit.Tab("MailTab", tabs, Kit.Icon("mail"), Kit.Text(Texts, "TAB_MAIL")),
        ];
        foreach (var (tab, toggle) in toggleButtonArr.Index())
        {
            toggle.Changed += _ => OnTabRelease(tab);
            toggle.Clicked += () => GameSoundController.Play("btn_normal");
        }

        MountWindow(
            Kit.Title(Texts, "INBOX"),
            Kit.Row(16, toggleButtonArr).FillWidth(),
            Kit.ListWell(900, out listView, out scrollView)
                .Holding(
                    Kit.EmptyNote("gift", Kit.Text(Texts, "NO_GIFTS")).As(out noGifts),
                    Kit.EmptyNote("mail", Kit.Text(Texts, "NO_MAIL")).As(out noMail)
                )
        );
    }
}
