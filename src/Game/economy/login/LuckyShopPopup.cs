/*
 * Shows an invitation whose button enters the lucky shot through Hub.home, with a checkbox for not
 * showing it again. The checkbox starts from the stored preference and writes each change back at
 * once.
 */
namespace Matchkeep;

/// <summary>Invites the player to the lucky shot.</summary>
public sealed class LuckyShopPopup : LobbyPopup
{
    const string Texts = "Mission_Gift_Rank_Lang";
    const string StopKey = "DONT_SHOW_LUCKYSHOTPOPUP";

    public LuckyShopPopup()
    {
        MountWindow(
            Kit.Title(Texts, "LUCKY_SHOT"),
            Kit.Showcase(
                Kit.Picture("UI_NEW/icon/icon_ticket_lucky").Sized(320).With(new Bob(height: 8)),
                340,
                Palette.Green
            ),
            Kit.Text(Texts, "LUCKY_SHOT_INVITE", TextSize.Large).FillWidth().Wrapping(),
            Kit.Button("Go", Hue.Gold, OnGoRelease, Texts, "LUCKY_SHOT_GO"),
            Kit.Row(20, Kit.Checkbox("Stop").As(out var stop), Kit.Text(Texts, "DONT_SHOW_AGAIN").Tinted(Palette.Dusk))
        );
        // The stored state is applied before the handler is attached, so restoring it does not
        // write the preference again.
        stop.SetSilently(Preferences.GetInt(StopKey, 0) == 1);
        stop.Changed += _ => OnStopPopup(stop);
    }

    /// <summary>
    /// On is stored as 1 and off as no key at all, which the default of 0 in the constructor reads
    /// as off.
    /// </summary>
    public static void OnStopPopup(Toggle toggle)
    {
        if (toggle.IsOn)
            Preferences.SetInt(StopKey, 1);
        else
            Preferences.Delete(StopKey);
    }

    public void OnGoRelease() => Hub.home.OnEnterLuckyShot();
}
