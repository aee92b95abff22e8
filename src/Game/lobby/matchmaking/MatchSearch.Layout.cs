/*
 * Lays out the versus screen, with the player's card on one side of the middle and, on the other,
 * a place shared by the searching panel and the rival's card. ShowWaiting switches the screen
 * between its two states, and the fields let the rest of the class fill the cards and animate the
 * count. The subclass decides through the constructor whether both cards show a tier.
 */
namespace Matchkeep;

public abstract partial class MatchSearch
{
    /// <summary>From the middle of the screen to each player's card.</summary>
    const float CardDistance = 470;

    readonly PlayerCard mine = PlayerCard.Banner(Hue.Blue).Named("Player");
    readonly PlayerCard other = PlayerCard.Banner(Hue.Red).Named("Rival");
    readonly Widget loading;
    readonly Label countText;
    readonly Button btnBack;

    protected MatchSearch(bool showsTiers)
    {
        Mount(
            Kit.Stack(
                    Kit.Background("ui/versus"),
                    Kit.Twinkles(Screen.Width, Screen.Height, perSecond: 7),
                    Kit.Stack(EmptySeat().As(out loading), other).Offset(0, CardDistance),
                    mine.Offset(0, -CardDistance),
                    Kit.Rays(760, Color.White.WithAlpha(0.5f)),
                    Kit.Icon("swords", 400).With(new Bob(swell: 0.04f)),
                    Kit.Label($"{FirstCount}", 230).Named("Count").Tinted(Palette.Gold).As(out countText),
                    Kit.Button("Back", Hue.Red, OnBack, "Common_Lang", "CANCEL")
                        .Wide(420)
                        .At(Anchor.Bottom, 0, 90)
                        .As(out btnBack)
                )
                .FillParent()
                .Blocking()
        );
        mine.tier.SetActive(showsTiers);
        other.tier.SetActive(showsTiers);
    }

    static Widget EmptySeat() =>
        Kit.Well(
                Kit.Row(
                        30,
                        Kit.Stack(Kit.Spinner(280), Kit.Icon("question", 130)),
                        Kit.Text("Main_Lang", "SEARCHING_RIVAL", TextSize.Title).Wrapping().FillParent()
                    )
                    .FillParent()
            )
            .Named("Searching")
            .Sized(960, 400)
            .Padded(48, 30);

    /// <summary>
    /// Exactly one of the searching panel and the rival's card is active after this call. Back
    /// works only while waiting, so a match that has been found cannot be cancelled during the
    /// count. The constructor picks no state, which is why BeginWaiting has to.
    /// </summary>
    void ShowWaiting(bool isWaiting)
    {
        loading.SetActive(isWaiting);
        btnBack.Interactable = isWaiting;
        other.SetActive(!isWaiting);
        countText.SetActive(!isWaiting);
    }
}
