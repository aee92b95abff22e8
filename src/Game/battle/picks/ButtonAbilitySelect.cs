/*
 * Draws one offer as a tall button and reports a click on it to the pick that owns it. For each
 * round the pick calls Reopen and InitButton, and the PvP pick calls Settle once a choice is made.
 * The ability on show is kept in abilInfo, which the click handler, the detail popup and the
 * random choice all read.
 */
namespace Matchkeep;

/// <summary>One offer of an ability pick.</summary>
public sealed class ButtonAbilitySelect : Component
{
    static readonly Hue[] Hues = [Hue.Blue, Hue.Purple, Hue.Green];

    readonly Button button;
    readonly Image imgAbility;
    readonly Label textName;
    readonly Label textDesc;

    /// <summary>
    /// The click handler reads abilInfo when it runs, so one button serves round after round
    /// without being wired again. The index sets the hue, the node's name, the phase of the bobbing
    /// and the delay of the pop-in: 0.08, 0.16 and 0.24 s for the three offers.
    /// </summary>
    public ButtonAbilitySelect(int index, Action<AbilityBase?> onPick) =>
        Mount(
            new Button(Kit.PlatePicture(Hues[index % Hues.Length]), () => OnClick(onPick))
                .Named($"Offer{index + 1}")
                .Sized(330, 680)
                .Padded(20, 22, 20, 36)
                .Holding(
                    Kit.Column(
                            8,
                            Kit.Stack(
                                Kit.Rays(300, Color.White.WithAlpha(0.45f)),
                                Kit.Icon("question", 220)
                                    .With(new Bob(height: 5, seconds: 2, phase: index / 3f))
                                    .As(out imgAbility)
                            ),
                            Kit.Label("", TextSize.Body + 4)
                                .Named("Name")
                                .Wrapping()
                                .FillWidth()
                                .Tall(92)
                                .As(out textName),
                            Kit.Well(Kit.Label("", TextSize.Small + 2).Wrapping().FillParent().As(out textDesc))
                                .Padded(14)
                                .FillParent()
                        )
                        .FillParent()
                )
                .With(new PopIn(delay: 0.08f * (index + 1)) { WaitsToBeSeen = true })
                .As(out button)
        );

    /// <summary>
    /// Null until InitButton has first been given an ability that has a record.
    /// </summary>
    public AbilityBase? abilInfo { get; private set; }

    /// <summary>Given none, the button keeps its last offer.</summary>
    public void InitButton(AbilityBase? ability)
    {
        // An ability without a record is turned down as well, so abilInfo changes only together
        // with the picture and texts that describe it.
        if (ability?.FindAbilityInfo() is not { } record)
            return;
        (abilInfo, imgAbility.Picture) = (ability, ability.sprite);
        (textName.Text, textDesc.Text) = (record.name, record.desc);
    }

    /// <summary>Takes no more clicks. The offer that was chosen keeps its colours, and the others turn grey.</summary>
    public void Settle(AbilityBase? chosen) => (button.Interactable, button.ShowsState) = (false, abilInfo != chosen);

    /// <summary>
    /// Sets both flags, because Settle leaves ShowsState false on the chosen offer and Interactable
    /// false on them all.
    /// </summary>
    public void Reopen() => button.Interactable = button.ShowsState = true;

    void OnClick(Action<AbilityBase?> onPick)
    {
        // Passes null if no offer was ever loaded; both picks accept that and go on without
        // gaining an ability. In single play this call closes the pick before the sound is played.
        onPick(abilInfo);
        GameSoundController.Play("ability_select");
    }
}
