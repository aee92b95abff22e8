/*
 * Invites the player to the championship in a small window, with confetti that is switched on when
 * the popup is shown and off when it is hidden.
 */
namespace Matchkeep;

/// <summary>The championship's invitation, once a day.</summary>
public sealed class ChampionshipPopup : LobbyPopup
{
    readonly Emitter fx = Kit.Confetti();

    public ChampionshipPopup()
    {
        MountWindow(
            Kit.Title(ChampionshipPage.Texts, "CHAMPIONSHIP"),
            GolfArt.Poster(600, GolfArt.Podium(280).At(Anchor.Bottom, 0, 30)),
            Kit.Text(ChampionshipPage.Texts, "CHAMP_DES_1", 42).FillWidth().Wrapping(),
            Kit.Button("Ok", Hue.Gold, Close, "Common_Lang", "OK")
        );
        Node.AddChild(fx);
    }

    protected override void OnShown() => fx.SetActive(true);

    /// <summary>
    /// OrNull covers hiding during teardown, when the emitter may already be destroyed.
    /// </summary>
    protected override void OnHidden() => fx.OrNull()?.SetActive(false);
}
