/*
 * Declares the parts of the battle display and puts them together, once, in the constructor. The
 * parts are spread over four canvases: the counters and slot buttons on the camera, then the
 * panels, the single-play pick and the dialogs on the screen, each with its own BattleOrder.
 * Whether rivalCounters is given decides between the layouts for single play and for a match.
 * Builder methods hand their labels and images back through out parameters, because readonly
 * fields can be assigned only in the constructor. The other parts of the class then write to those
 * fields during the battle.
 */
namespace Matchkeep.QuillMere;

public sealed partial class UIIngame
{
    const float GemSize = 76;

    /// <summary>The strips to the left and the right of the board.</summary>
    const float SideWidth = 132;
    /// <summary>
    /// Measured down from the top of the screen, for both side strips.
    /// </summary>
    const float SideTop = 1000;

    public readonly Image imgExpGauge;
    /// <summary>
    /// The row along the bottom of the screen. These are separate from the tiles inside
    /// panelWeaponPowerUp, so UpdatePowerUpBtns has to refresh both sets.
    /// </summary>
    public readonly PowerUpWeapon[] powerupWeapons = PowerUpWeapon.ForEachSlot(PowerUpWeapon.Form.Key);
    public readonly PanelWeaponPowerUp panelWeaponPowerUp = new();
    public readonly PanelAbilitySelect panelAbilitySelect = new();
    public readonly PanelAbilitySelectMulti panelAbilitySelectMulti = new();

    public readonly Image imgGem = Kit.Icon("stone", GemSize);
    public readonly Image imgMoveGauge = new Image("battle/move_ring") { FillDirection = FillDirection.Radial };
    public readonly Label textMoveCount = Kit.Label("0", TextSize.Title).Named("Count").Sized(84, 76);
    public readonly Label textCoin = Kit.Label().Named("Count").Sized(SideWidth - 12, 48);

    /// <summary>
    /// Hidden until Show. It stands on the camera, so FlyGem can place a stone here by a point of
    /// the world and send it to imgGem's own position.
    /// </summary>
    readonly Canvas canvas;

    /// <summary>The counters along the top of the screen, which nothing that passes may cover.</summary>
    Widget topBand = null!;
    /// <summary>
    /// Hide switches this off together with canvas and pick. The dialogs' canvas is left alone, so
    /// a notice or the loading screen does not depend on them.
    /// </summary>
    readonly Canvas panels;
    readonly Canvas pick;
    readonly Button btnPause;
    /// <summary>
    /// Holds the wave, not the level: UpdateWave writes it as "3 / 20". The player's level is in
    /// textIngameLevel.
    /// </summary>
    readonly Label textLevel = Kit.Label("1", TextSize.Large).Named("Wave").Tinted(Palette.Gold);
    readonly Label textIngameLevel;
    readonly Image imgExpGaugeReady;
    readonly Label infinityScore = Kit.Label().Named("Score").Tinted(Palette.Gold).Sized(420, 48);
    /// <summary>
    /// Sits on the arsenal button. ShowAlarmUpgrade shows it for 3 seconds at a time.
    /// </summary>
    readonly Image imgAlarmWeaponUpgrade = Kit.Badge().Hidden();

    readonly Banner panelWave;
    readonly Label textBarWave = Kit.Label("", TextSize.Huge).Sized(960, 120);
    readonly Banner panelBossAppear;
    readonly Banner panelBossMsg;
    readonly Label textBossMsg = Kit.Label("", TextSize.Title).Sized(960, 80);
    readonly Widget panelAbilityDesc;
    readonly Widget abilityDescFrame;
    readonly Image imgAbilityDescThum;
    readonly Label txtAbilityDescName;
    readonly Label txtAbilityDescDesc;
    readonly Widget abilityOwner;
    readonly Label txtAbilityOwner = Kit.Label("", TextSize.Small).Named("Owner").Verbatim().Sized(230, 44);

    readonly PanelAbilityInfo panelAbilityInfo = new();
    readonly PanelMultiPlayDeckInfo panelMultiPlayDeckInfo = new();
    readonly PanelWeaponInfo panelWeaponInfo = new();
    /// <summary>
    /// The lambda looks up PlayerManager.Me when it is called, not while this display is still
    /// being built.
    /// </summary>
    readonly Matchkeep.UITutorial tutorial = new(() => PlayerManager.Me.waveManager.TutorialDone());
    readonly Widget loading = Kit.Stack(Kit.Dim(), Kit.Spinner()).Named("Loading").FillParent().Hidden();

    /// <summary>
    /// Built once without any actions; OnPause supplies them with each Show. In single play "yes"
    /// restarts and "no" resumes, while in a match "yes" leaves and "no" has nothing to do.
    /// </summary>
    readonly MsgBox popupPause = MsgBox.Build(
        "PausePopup",
        Kit.Title("Ingame_Lang", "PAUSE_TITLE"),
        Kit.Text("Ingame_Lang", "PAUSE_DES", TextSize.Large),
        yes: Kit.Text("Ingame_Lang", "PAUSE_LEAVE", TextSize.Large),
        no: Kit.Text("Ingame_Lang", "PAUSE_RESUME", TextSize.Large),
        yesIsDrastic: true
    );

    /// <summary>
    /// The message label starts blank, as ShowNoticePopup brings the text with each call. It offers
    /// only one answer.
    /// </summary>
    readonly MsgBox popupNotice = MsgBox.Build(
        "NoticePopup",
        Kit.Title("Ingame_Lang", "NOTICE_TITLE"),
        Kit.Label("", TextSize.Large).Named("Message"),
        yes: Kit.Text("Ingame_Lang", "NOTICE_OK", TextSize.Large)
    );

    /// <param name="rivalCounters">Given in a match, whose display is laid out around two boards.</param>
    public UIIngame(RivalCounters? rivalCounters = null)
    {
        // Has to exist before the layout below, since SingleLayout places it. The icon differs
        // because the button pauses single play but can only leave a match.
        btnPause = Kit.IconButton("Pause", rivalCounters is null ? "pause" : "logout", OnPause);
        // A match hides this gauge rather than doing without it, because Show and
        // UpdateIngameLevel write to its parts in both modes.
        var levelGauge = LevelGauge(out textIngameLevel, out imgExpGauge, out imgExpGaugeReady);
        canvas = Canvas.OnCamera(
            BattleOrder.Hud,
            rivalCounters is null ? SingleLayout(levelGauge) : VersusLayout(rivalCounters).Holding(levelGauge.Hidden()),
            RaceLayout().As(out objScore),
            Kit.Row(6, powerupWeapons.Nodes()).Named("PowerUps").At(Anchor.Bottom, 0, 6)
        );
        // Later entries lie over earlier ones. That is why panelWeaponInfo comes after
        // panelWeaponPowerUp: the info button on a tile opens it while the other sheet is still
        // open.
        panels = Canvas.OnScreen(
            BattleOrder.Panels,
            new Banner("WaveBanner", Hue.Blue, textBarWave).As(out panelWave),
            new Banner("BossBanner", Hue.Red, BossWarning()).As(out panelBossAppear),
            // This one comes in the middle of the fight, so it keeps off the road.
            new Banner("BossMessage", Hue.Purple, textBossMsg, top: rivalCounters is null ? 868 : 648, height: 80).As(
                out panelBossMsg
            ),
            panelWeaponPowerUp,
            panelAbilityInfo,
            panelMultiPlayDeckInfo,
            panelAbilitySelectMulti,
            // Over the pick of a match, since that is when the rival gains its abilities.
            AbilityDescFrame(
                    AbilityCard(out imgAbilityDescThum, out txtAbilityDescName, out txtAbilityDescDesc)
                        .Holding(
                            Kit.Plate(Hue.Red, txtAbilityOwner)
                                .Sized(260, 66)
                                .Floating()
                                .At(Anchor.TopRight)
                                .As(out abilityOwner)
                        )
                        .As(out panelAbilityDesc)
                )
                .As(out abilityDescFrame),
            panelWeaponInfo,
            tutorial
        );
        // While this panel is active, OnFrame holds Time.Scale at 0. The pick of a match is among
        // the panels above and does not stop the clock.
        pick = Canvas.OnScreen(BattleOrder.Pick, panelAbilitySelect);
        Mount(
            new Node(
                "Hud",
                canvas.Hidden(),
                panels,
                pick,
                Canvas.OnScreen(BattleOrder.Dialogs, loading, popupPause, popupSurrender, popupNotice)
            )
        );
    }

    /// <summary>
    /// Also sets topBand, from which TopBandDepth and TopBandFloor measure how far the counters
    /// reach. An ordinary method cannot assign a readonly field, so topBand is not one.
    /// </summary>
    Widget SingleLayout(Widget levelGauge) =>
        Kit.Stack(
                // One low row, which leaves a boss on the top lane its head.
                Kit.Row(
                        14,
                        btnPause.Sized(100),
                        WavePlate(),
                        Kit.Column(2, levelGauge, infinityScore).Margined(26, 0, 0, 0)
                    )
                    .At(Anchor.Top, 0, 12)
                    .As(out topBand),
                LeftSide().At(Anchor.TopLeft, 2, SideTop),
                RightSide().At(Anchor.TopRight, 2, SideTop)
            )
            .FillParent();

    Widget WavePlate() =>
        Kit.Plate(
                Hue.Indigo,
                Kit.Row(14, Kit.Icon("wave", 56), Kit.Text("Main_Lang", "WAVE_1", TextSize.Large), textLevel)
            )
            .Sized(450, 100);

    static Widget LevelGauge(out Label level, out Image gauge, out Image arriving)
    {
        // The arriving bar is the track's own filling and the gauge is a second bar held inside
        // it. Experience on its way therefore shows only where it runs ahead of the gauge.
        var track = Kit.Gauge(Hue.Cream, out arriving).Holding(Kit.Bar(Hue.Blue).Margined(6, 6).As(out gauge));
        return track
            .Sized(440, 52)
            .Holding(
                Kit.Icon("exp", 72).Floating().At(Anchor.Left, -24),
                Kit.Label("", TextSize.Small + 2).Named("Level").As(out level)
            );
    }

    Widget LeftSide() =>
        Kit.Column(0, Kit.Stack(Kit.Picture("battle/move_dial"), imgMoveGauge, textMoveCount), SideCaption("MOVES"))
            .Named("Moves")
            .Wide(SideWidth);

    Widget RightSide() =>
        Kit.Column(34, Stones().Tall(150), new BtnShuffle(), ArsenalButton(), AbilitiesButton()).Wide(SideWidth);

    /// <summary>
    /// The icon is more than decoration: ShowGemAni without a target flies its stone to wherever
    /// imgGem stands.
    /// </summary>
    Widget Stones() => Kit.Column(4, imgGem, textCoin).Named("Stones");

    Button ArsenalButton() =>
        Kit.IconButton("Arsenal", "swords", ShowPowerUpPopup, Hue.Blue, 108).Holding(imgAlarmWeaponUpgrade);

    Button AbilitiesButton() => Kit.IconButton("Abilities", "star", OnAbilityInfo, Hue.Indigo, 108);

    static Label SideCaption(string key) => Kit.Text("Ingame_Lang", key, TextSize.Small).Sized(SideWidth - 8, 38);

    static Widget BossWarning() =>
        Kit.Row(
            36,
            Kit.Icon("skull", 130).With(new Bob(swell: 0.1f, seconds: 0.4f)),
            Kit.Text("Ingame_Lang", "BOSS_APPEAR", TextSize.Huge + 20).Tinted(Palette.Gold),
            Kit.Icon("skull", 130).With(new Bob(swell: 0.1f, seconds: 0.4f))
        );

    /// <summary>The card slides down out of the lower edge of the top counters, and is cut off above it.</summary>
    static Widget AbilityDescFrame(Widget card) =>
        Kit.Stack(card).Named("GainedAbilityFrame").Sized(Screen.Width, AbilityDescLift).At(Anchor.Top).Clipping();

    /// <summary>
    /// Starts lifted by 200, the full height of the clipping frame, and so out of sight. At rest it
    /// takes up 12 + 176 = 188 of those 200, so it fits without being cut. ShowAbilityDesc slides
    /// it between the two places.
    /// </summary>
    static Widget AbilityCard(out Image icon, out Label name, out Label desc) =>
        Kit.Panel(AbilityRow.Layout(out icon, out name, out desc))
            .Named("GainedAbility")
            .Padded(18, 10)
            .Sized(900, 176)
            .At(Anchor.TopRight, 20, 12)
            .Offset(0, AbilityDescLift);
}
