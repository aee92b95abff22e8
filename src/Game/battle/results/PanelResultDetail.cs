/*
 * Mounts a hidden popup with one damage row for each slot number, then fills it from the local
 * player's battle figures. ResultScreen makes the panel's node active and calls Init right after,
 * and Init reads the wave, the play time and the slots afresh on every opening. It looks up the
 * slot with the highest damage and passes it to the rows, which need it to place the crown and to
 * scale their bars.
 */
namespace Matchkeep.QuillMere;

/// <summary>The damage that each slot of the deck dealt, with a crown on the best.</summary>
public sealed class PanelResultDetail : Component
{
    readonly Label txtResultWave;
    /// <summary>
    /// The rows stand in the order of the enum's values, and Init pairs them with slotInfos purely
    /// by position. A change of order in either one would put a weapon's figures beside the wrong
    /// card.
    /// </summary>
    readonly DamageRow[] weapons = [.. Enum.GetValues<SlotNumber>().Select(slot => new DamageRow(slot))];

    public PanelResultDetail() =>
        Mount(
            Kit.Popup(
                    Kit.Label("", TextSize.Title).Named("Wave").As(out txtResultWave),
                    onClose: null,
                    Kit.Row(
                            20,
                            Kit.Text("Ingame_Lang", "RESULT_DAMAGE").FillWidth().Tinted(Palette.Gold),
                            Kit.Text("Ingame_Lang", "RESULT_PER_SECOND").Wide(210).Tinted(Palette.Gold)
                        )
                        .FillWidth()
                        .Margined(170, 0, 10, -18),
                    Kit.Column(12, weapons).FillWidth()
                )
                .Offset(0, 90)
                .Hidden()
        );

    public void Init()
    {
        var side = PlayerManager.Me;
        txtResultWave.Text = $"{qxJsonTable.getLocalData("Main_Lang", "WAVE_1")} {side.waveManager.wave}";
        // On a tie MaxBy keeps the first slot. Without slots there is no best one, but then Zip
        // yields no pairs either, so the null is not passed on.
        var best = side.slotInfos.MaxBy(slot => slot.damageStats);
        foreach (var (row, slot) in weapons.Zip(side.slotInfos))
            row.Show(slot, best!, side.playTime);
    }

    sealed class DamageRow : Widget
    {
        readonly PowerUpWeapon card;
        readonly Image marker;
        readonly Label name;
        readonly Image share;
        readonly Label total;
        readonly Label perSecond;

        public DamageRow(SlotNumber slot) =>
            this.Named($"{slot}")
                .FillWidth()
                .Holding(
                    Kit.Well(
                            Kit.Row(
                                    20,
                                    Kit.Stack(
                                            new PowerUpWeapon(slot, PowerUpWeapon.Form.Card)
                                                .As(out card)
                                                .Node.Scaled(0.68f)
                                        )
                                        .Sized(170, 164),
                                    Kit.Column(
                                            12,
                                            Kit.Label().FillWidth().Aligned(TextAlign.Left).As(out name),
                                            Kit.Gauge(Hue.Red, out share, out total).Tall(56)
                                        )
                                        .FillWidth(),
                                    Kit.Label("", TextSize.Large).Named("PerSecond").Wide(180).As(out perSecond)
                                )
                                .FillWidth()
                        )
                        .Padded(12)
                        .FillWidth(),
                    Kit.Icon("crown", 84)
                        .Named("Best")
                        .Floating()
                        .At(Anchor.TopLeft, -28, -22)
                        .Turned(24)
                        .As(out marker)
                );

        public void Show(SlotInfo slot, SlotInfo best, float playTime)
        {
            card.InitButton(slot.player);
            name.Text = slot.Item.name;
            marker.SetActive(slot == best);
            total.Text = $"{(long)slot.damageStats}";
            // The quotient loses its fraction: 1000 damage in 60 seconds shows 16. A battle with
            // no play time shows 0 instead of dividing by zero.
            perSecond.Text = $"{(playTime > 0 ? (long)(slot.damageStats / playTime) : 0)}";
            share.Picture = Kit.BarPicture(slot.classProperty.Hue);
            // Emptied first, so that the bar grows from nothing again when the panel is reopened.
            share.Fill = 0;
            // Skipped when nobody dealt damage, which would divide zero by zero; the bar then
            // stays empty. Otherwise 300 damage against a best of 1200 fills a quarter, and the
            // best slot fills its bar.
            if (best.damageStats > 0)
                share.FillTo((float)(slot.damageStats / best.damageStats), 0.5f);
        }
    }
}
