namespace Matchkeep.QuillMere;

public sealed partial class UITestMenu
{
    // The controls lie with the battle's display, under whatever the battle opens over it: a pick, a panel, a result or
    // a dialog covers them as it covers the display's own buttons, so that none of its buttons ever lies beneath them.
    const int ControlsOrder = BattleOrder.Panels - 1;

    // The open menu lies over a pick that comes up meanwhile, and under the battle's results and dialogs.
    const int MenuOrder = BattleOrder.Results - 1;

    /// <summary>The width of the controls, which the readout keeps to: it shrinks a long text rather than reach the board.</summary>
    const float ControlWidth = 110;

    const int Stones = 1000;
    const int Damage = 100;

    readonly Widget canvas;
    readonly Button devButton;
    readonly Button btnTimeScale;
    readonly Label textButtonTimeScale;
    readonly Label textStage;
    readonly Label textFPS;
    readonly Label textTimeScale;
    readonly Toggle toggleFPS = Kit.Switch("FPS");
    readonly InputField inputMovePrice = Kit.Input("MovePrice", Kit.Label("0")).Wide(260).Tall(96);
    readonly Slider sliderEnemySpeed = Kit.Slider("EnemySpeed", Hue.Red).Margined(30, 20);
    readonly Slider sliderTimeScale = Kit.Slider("TimeScale").Margined(30, 20);
    readonly Dropdown weaponDropdown = Kit.Dropdown("Weapon").Wide(260);
    readonly Dropdown skillDropdown = Kit.Dropdown("Skill").Wide(260);
    readonly Dropdown[] slotDropdowns =
    [
        .. Enumerable.Range(1, 5).Select(slot => Kit.Dropdown($"Slot{slot}").FillWidth()),
    ];

    public UITestMenu()
    {
        var window = Kit.Popup(
            Kit.Label("Cheats", TextSize.Title),
            OnOffMenu,
            Line(
                Cheat("-10", OnStageMinusTen),
                Cheat("-1", OnStageMinusOne),
                Kit.Label("", TextSize.Large).Named("Stage").Wide(250).As(out textStage),
                Cheat("+1", OnStagePlusOne),
                Cheat("+10", OnStagePlusTen)
            ),
            Line([.. slotDropdowns]),
            Line(Caption("Test blocks' weapon"), weaponDropdown),
            Line(Cheat("Add ability", OnAddSkill, Hue.Purple), skillDropdown),
            Line(Caption("Move price"), inputMovePrice),
            Line(Caption("Enemy speed"), sliderEnemySpeed),
            Line(Caption("TimeScale - 1").As(out textTimeScale), sliderTimeScale),
            Line(Caption("Frame rate"), toggleFPS),
            Kit.Grid(
                2,
                12,
                Cheat($"+{Stones} stones", () => OnIncreasePowerStone(Stones), Hue.Green),
                Cheat($"Castle -{Damage}", () => OnDamageCastle(Damage), Hue.Red),
                Cheat("Cast spell", OnCastSpell, Hue.Purple),
                Cheat("Begin spawn", BeginSpawn),
                Cheat("Reconnect", ReconnectPVP, Hue.Stone),
                Cheat("Restart", Hide, Hue.Gold)
            )
        );
        // Left of the board, above the weapons, with the readout on top: the display of neither a battle nor a match
        // shows anything there. The open menu covers them, so that a doubled click cannot shut it at once; it has a
        // close button of its own.
        Mount(
            new Node(
                nameof(UITestMenu),
                Canvas.OnScreen(
                    ControlsOrder,
                    Kit.Column(
                            12,
                            Kit.Label("", TextSize.Small).Named("FrameRate").Wide(ControlWidth).As(out textFPS),
                            Kit.IconButton("DevMenu", "wrench", OnOffMenu, Hue.Purple, ControlWidth).As(out devButton),
                            Kit.Button(
                                    "Speed",
                                    Hue.Purple,
                                    OnClickTimeScale,
                                    Kit.Label("X1").As(out textButtonTimeScale)
                                )
                                .Sized(ControlWidth, 96)
                                .As(out btnTimeScale)
                        )
                        .At(Anchor.BottomLeft, 16, 190)
                ),
                Canvas.OnScreen(
                    MenuOrder,
                    Kit.Stack(Kit.Dim(), window.Offset(0, -110)).Named("Menu").FillParent().Hidden().As(out canvas)
                )
            )
        );
        Bind();
    }

    static Row Line(params IEnumerable<Node> controls) => Kit.Row(8, controls).FillWidth();

    static Label Caption(string text) => Kit.Label(text).FillWidth().Aligned(TextAlign.Left);

    static Button Cheat(string caption, Action onClick, Hue hue = Hue.Blue) =>
        Kit.Button(caption, hue, onClick, Kit.Label(caption)).FillWidth().Tall(100);

    void Bind()
    {
        (sliderEnemySpeed.Max, sliderTimeScale.Max) = (5, 5);
        sliderEnemySpeed.Changed += _ => OnChangedAILevel();
        sliderTimeScale.Changed += _ => OnChangedTimeScale();
        toggleFPS.Changed += OnChangedShowFPS;
        inputMovePrice.EditEnded += OnEndEditMovePrice;
        skillDropdown.Changed += OnChangedSkill;
        weaponDropdown.Changed += _ => OnChangedWeapon(TestBlocks);
        foreach (var (slot, dropdown) in slotDropdowns.Index())
            dropdown.Changed += _ => OnChangedWeapon(slot + 1);
    }
}
