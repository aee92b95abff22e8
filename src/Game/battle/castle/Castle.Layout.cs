/*
 * Builds the castle's picture, gauge and gate once, in the constructor, and keeps them in step
 * with its state. Because castles are pooled, InitCastle calls Dress on each use to undo what the
 * last battle did to the nodes. After that, hits and heals redraw through UpdateHp, abilities add
 * weapons through Emplace, and Fall ends with the ruin that Crumble makes.
 */
namespace Matchkeep;

public sealed partial class Castle
{
    const float GateRadius = 0.9f;

    /// <summary>From the road's end, where the castle stands, to the middle of its picture.</summary>
    const float Rise = 0.75f;
    const float GaugeDrop = 65.5f;
    const float LowHp = 0.3f;

    /// <summary>Where the weapons that abilities bring stand, in the order of their coming.</summary>
    static readonly Vector2[] Emplacements =
    [
        new(-1.05f, -0.55f),
        new(1.05f, -0.55f),
        new(-1, 0.45f),
        new(1, 0.45f),
        new(0, -0.65f),
        new(0, 0.3f),
        new(0, 1.2f),
    ];

    readonly Node body;
    readonly Node mounts;
    readonly Sprite sprCastle;
    /// <summary>
    /// Lies over sprCastle with the same picture, in red, and is transparent except while
    /// ShowDamaged fades it in and out.
    /// </summary>
    readonly Sprite spriteDamage;
    readonly Node groupCriticalDamage;
    readonly Widget gaugeFrame;
    readonly Image imgGauge;
    readonly Label textHp;
    readonly Label textPower;

    public Castle()
    {
        // The gate hangs on the outer node, at the road's end, so it stays put when the body is
        // raised, pulsed or crumbled.
        var gate = Trigger.Circle(GateRadius);
        gate.Entered += OnContact;
        Mount(
            new Node(
                "",
                new Node(
                    "Body",
                    new Sprite().As(out sprCastle),
                    new Sprite { Flash = 1 }.As(out spriteDamage),
                    new Node("Mounts").As(out mounts)
                )
                {
                    Order = BattleOrder.Castle,
                    IsSortingGroup = true,
                }.As(out body),
                Canvas.InWorld(
                    BattleOrder.CastleGauge,
                    Kit.Gauge(Hue.Green, out imgGauge, out textHp)
                        .Named("Hp")
                        .Sized(270, 54)
                        .Holding(
                            Kit.Disc(Hue.Gold, 68, Kit.Label().Named("Power").Offset(0, 3).As(out textPower))
                                .Floating()
                                .At(Anchor.Left, -44)
                        )
                        .As(out gaugeFrame)
                ),
                new Node("Damage").Offset(0, 1.6f).As(out groupCriticalDamage)
            ).With(gate)
        );
        textHp.FontSize = TextSize.Body + 4;
    }

    /// <summary>The middle of the picture, where shots leave and blows land.</summary>
    public Vector3 Centre => body.Position;

    public void UpdateHp()
    {
        UpdateNumbers();
        // The cast keeps this from being a whole-number division, which would give 0 for any hurt
        // castle. At 29 of 100 the bar is red, at 31 green.
        imgGauge.Fill = (float)hp / maxHp;
        imgGauge.Picture = Kit.BarPicture(imgGauge.Fill < LowHp ? Hue.Red : Hue.Green);
    }

    public void ShowDamaged() =>
        Timeline.OneShot(this).Add(spriteDamage.FadeTo(0.9f, 0.1f)).Add(spriteDamage.FadeTo(0, 0.1f));

    public void ShowCriticalDamage(int damage) => DamageNumber.Show(DamageNumber.Critical, groupCriticalDamage, damage);

    /// <summary>Sets a weapon up on the walls. Two of a kind share one place.</summary>
    public Node Emplace(string picture)
    {
        // The picture's name doubles as the mount's name, which is how a second weapon of the same
        // kind is recognised.
        if (mounts.Children.FirstOrDefault(mount => mount.Name == picture) is { } present)
            return present;
        // Counted before the new mount joins, so the first takes place 0. An eighth kind wraps
        // round and shares place 0 with the first.
        var place = Emplacements[mounts.Children.Count % Emplacements.Length];
        return mounts.AddChild(new Sprite(picture) { Name = picture }.Offset(place.X, place.Y));
    }

    /// <summary>Shows a castle fresh from its pool as this side's. The other side's is mirrored top to bottom.</summary>
    void Dress()
    {
        // Flips the offsets below: this player's body sits at 0.75 with its gauge under it, the
        // other's at -0.75 with its gauge above.
        var up = player.IsMe ? 1 : -1;
        Node.LocalScale = GameController.IsMultiPlay ? board.Node.LocalScale : Vector3.One;
        // Crumble leaves the body squashed, lowered and tilted, and the sprite tinted, so place,
        // scale, turn and colour are all set again here.
        body.Offset(0, Rise * up).Scaled(1).Turned(0);
        mounts.DestroyChildren();
        gaugeFrame.Offset(0, -GaugeDrop * up).Scaled(player.ReadoutScale);
        sprCastle.Picture = spriteDamage.Picture = property.sprite;
        (sprCastle.Color, spriteDamage.Color) = (Color.White, Palette.Red.WithAlpha(0));
        // Needs hp and maxHp, which InitCastle therefore sets before it calls Dress.
        UpdateHp();
    }

    void UpdateNumbers() => (textHp.Text, textPower.Text) = ($"{hp}", $"{slotInfo.powerUpLevel}");

    void Pulse() => qxUtil.DOBigToSmall(body, 0.1f, -0.1f, 0.75f * GameInfo.Property.blockMatchingInterval);

    void Crumble()
    {
        sprCastle.TintTo(Color.Hex(0x8d8499), 0.5f);
        body.ScaleYTo(0.6f, 0.6f).Eased(Ease.OutBounce);
        // Both sides sink by 0.45 on the screen, whichever way they are mirrored: from 0.75 to
        // 0.3, or from -0.75 to -1.2.
        body.MoveLocalYTo((player.IsMe ? Rise : -Rise) - 0.45f, 0.6f).Eased(Ease.OutBounce);
        body.TurnLocalTo(new(0, 0, -9), 0.6f);
    }
}
