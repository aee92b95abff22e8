/*
 * Arranges the battle display for PvP and handles surrender. VersusLayout puts pause, surrender,
 * wave and decks at the top left, the rival's card and counters at the top right, and this
 * player's controls in a lower band. The flag button opens a dialog, and only its yes reaches
 * GiveUp, which passes the surrender to the network manager.
 */
namespace Matchkeep.QuillMere;

// The display of a match: who plays whom, the rival's counters, and the way to give up.
public sealed partial class UIIngame
{
    /// <summary>The room to either side of the rival's board.</summary>
    const float CornerWidth = 300;
    /// <summary>
    /// The distance from the top at which both columns of this player's band start.
    /// </summary>
    const float VersusSideTop = 1116;

    readonly MsgBox popupSurrender = MsgBox.Build(
        "SurrenderPopup",
        Kit.Title("Ingame_Lang", "SURRENDER_TITLE"),
        Kit.Text("Ingame_Lang", "SURRENDER_DES", TextSize.Large),
        yes: Kit.Text("Ingame_Lang", "SURRENDER_TITLE", TextSize.Large),
        no: Kit.Text("Ingame_Lang", "PAUSE_RESUME", TextSize.Large),
        yesIsDrastic: true
    );

    public void OnSurrender() => popupSurrender.Show(yes: GiveUp, no: null);

    // The match may have been decided behind the dialog.
    static void GiveUp()
    {
        // The state is read when yes is pressed, not when the dialog opens. Outside Ready and
        // Playing the answer does nothing.
        if (GameInfo.state is GameState.Ready or GameState.Playing)
            NetworkManager.Instance!.Surrender();
    }

    /// <summary>
    /// Needs a PVPManager instance whose rivalData is already filled, as the rival's card is shown
    /// while the layout is built. It also sets topBand, which has no value before.
    /// </summary>
    Widget VersusLayout(RivalCounters rivalCounters) =>
        Kit.Stack(
                Kit.Column(
                        18,
                        Kit.Row(16, btnPause, Kit.IconButton("Surrender", "flag", OnSurrender, Hue.Red)),
                        Kit.Plate(Hue.Indigo, Kit.Column(-4, Kit.Text("Main_Lang", "WAVE_1"), textLevel))
                            .Sized(CornerWidth - 50, 160),
                        Kit.Button("Decks", Hue.Blue, ShowMultiPlayDeckInfo, Kit.Icon("deck", 56), DecksCaption())
                            .Sized(CornerWidth - 50, 100)
                    )
                    .At(Anchor.TopLeft, 16, 16)
                    .As(out topBand),
                Kit.Column(
                        14,
                        PlayerCard.Upright(Hue.Red, CornerWidth).Named("Rival").Show(PVPManager.Instance!.rivalData),
                        rivalCounters
                    )
                    .At(Anchor.TopRight, 16, 16),
                LeftSide().At(Anchor.TopLeft, 32, VersusSideTop),
                Kit.Column(
                        14,
                        PlayerCard.Upright(Hue.Blue, 196).Named("Player").Show(PvPPlayerData.OfAccount()),
                        Stones(),
                        ArsenalButton(),
                        AbilitiesButton()
                    )
                    .At(Anchor.TopRight, 3, VersusSideTop)
            )
            .FillParent();

    static Label DecksCaption() => Kit.Text("Ingame_Lang", "DECK_INFO_001");
}
