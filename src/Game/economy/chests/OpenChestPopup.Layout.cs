/*
 * Builds the popup's widgets once, in the constructor, and keeps the changing parts in fields
 * through the out parameter of As. The texts start empty and SetInfo fills them for each opening.
 * The unlock button and the gem button are both built here, and SetInfo shows one of them at a
 * time.
 */
namespace Matchkeep;

public sealed partial class OpenChestPopup
{
    readonly Label labelTxt;
    readonly Image chestImg;
    readonly Label explainTxt;
    readonly Label gradeTxt;
    readonly Label durationTxt;
    /// <summary>
    /// Holds the clock and explain2Txt. It is hidden for a plain unlock, and again when the
    /// countdown ends.
    /// </summary>
    readonly Row status;
    readonly Label explain2Txt;
    readonly Button unlockBtn;
    readonly Button openGemBtn;
    /// <summary>
    /// Written by SetInfo first, then by the countdown whenever the price drops.
    /// </summary>
    readonly Label gemTxt;
    /// <summary>
    /// Hidden for as long as the tutorial hints are shown.
    /// </summary>
    readonly Button buttonClose;
    /// <summary>
    /// Field initialisers run before the constructor's body, so both hands exist by the time the
    /// buttons take them in Holding.
    /// </summary>
    readonly Widget tutorialUnlockObj = TutorialHand();
    readonly Widget tutorialGemUnlockObj = TutorialHand();

    public OpenChestPopup() =>
        MountPopup(
            Kit.Popup(
                    Kit.Label("", TextSize.Title).Named("Name").As(out labelTxt),
                    onClose: null,
                    Kit.Showcase(Kit.Picture(420, 420).As(out chestImg)),
                    Kit.Row(
                            16,
                            Fact("deck", "Items", out explainTxt),
                            Fact("star", "Grades", out gradeTxt),
                            Fact("clock", "Duration", out durationTxt)
                        )
                        .FillWidth(),
                    Kit.Row(
                            14,
                            Kit.Icon("clock", 60),
                            Kit.Label("", TextSize.Large).Named("Status").Tinted(Palette.Gold).As(out explain2Txt)
                        )
                        .FillWidth()
                        .As(out status),
                    Kit.Button(
                            "Unlock",
                            Hue.Gold,
                            OnReleaseUnlock,
                            Kit.Icon("unlock", 68),
                            Kit.Text("Main_Lang", "UNLOCK", TextSize.Large)
                        )
                        .Wide(560)
                        .Holding(tutorialUnlockObj)
                        .As(out unlockBtn),
                    Kit.Button(
                            "OpenNow",
                            Hue.Gold,
                            OnReleaseUnlockGem,
                            Kit.Text("Main_Lang", "OPEN_NOW", TextSize.Large),
                            Kit.Amount("gem", out gemTxt, TextSize.Large)
                        )
                        .Wide(560)
                        .Holding(tutorialGemUnlockObj)
                        .As(out openGemBtn)
                )
                .Holding(Kit.CloseButton(Close).Floating().At(Anchor.TopRight, -22, -22).As(out buttonClose))
        );

    /// <summary>
    /// Makes the value label empty and hands it back through the out parameter, so that SetInfo can
    /// fill it later.
    /// </summary>
    static Image Fact(string icon, string name, out Label value) =>
        Kit.Well(Kit.Column(8, Kit.Icon(icon, 84), Kit.Label().Named(name).FillWidth().As(out value)).FillWidth())
            .FillWidth();

    /// <summary>
    /// Called once for each button, which gives each its own hand to hold.
    /// </summary>
    static Widget TutorialHand() =>
        Kit.Stack(Kit.Icon("hand", 150).With(new Bob(height: 14, seconds: 0.8f))).Floating().Offset(220, -90);
}
