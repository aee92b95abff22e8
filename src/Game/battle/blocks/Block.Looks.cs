/*
 * Dresses a block for its type and level and plays its movements and marks. InitSprite sets the
 * pictures and chooses between weapon and item decorations, while UpdateLevel handles the number
 * and its pulse. Squashes and pulses mostly scale the body, and selection scales the node itself.
 * ClearEffects and ResetPose undo what effects and unfinished tweens leave behind.
 */
namespace Matchkeep;

public sealed partial class Block
{
    const int RestingOrder = 420;
    const int LiftedOrder = RestingOrder + 1;
    const float SelectedScale = 1.2f;

    static float PulseSeconds => 0.75f * Interval;

    public void InitSprite()
    {
        var isCross = blockType == BlockType.Cross;
        sprBg.Picture = classProperty.sprBlockNormal;
        sprBg.LocalScale = Vector3.One;
        eyes.Show(classProperty.sprHero, classProperty.sprHeroBlink);
        sprWeapon.Picture = weaponProperty.sprBlock;
        itemEmblem.Picture = isCross ? classProperty.sprBlockCross : classProperty.sprBlockDia;
        itemFrame.Picture = Picture.Load(isCross ? "tile/cross" : "tile/diamond");
        fxRing.Color = classProperty.tailColor;

        // An item shows rays, frame and badge where another block shows its weapon.
        sprWeapon.SetActive(!IsItem);
        itemRays.SetActive(IsItem);
        itemFrame.SetActive(IsItem);
        itemBadge.SetActive(IsItem);
        fxRing.SetActive(false);
    }

    public void UpdateLevel(bool bAnimate)
    {
        textLevel.Text = $"{slotInfo.powerUpLevel}";
        levelBadge.SetActive(slotInfo.powerUpLevel > 1);
        // Without animation just the number and the badge's visibility change.
        if (!bAnimate)
            return;
        qxUtil.DOBigToSmallFixed(body, 1.2f, 1, PulseSeconds);
        qxUtil.DOBigToSmallFixed(levelBadge, 1.2f, 1, PulseSeconds);
        Timeline.OneShot(this).Add(sprWhiteBlur.FadeTo(0.6f, 0.15f)).Add(sprWhiteBlur.FadeTo(0, 0.15f));
        Fx.Play("FX_Weapon_Gun_LevelUP", Node.Position);
    }

    public void OnSelected() => (Node.LocalScale, Node.Order) = (new(SelectedScale), LiftedOrder);

    /// <summary>
    /// The order drops only after the shrink, so the block keeps its lifted order while it is still
    /// enlarged.
    /// </summary>
    public void OnCancelSelect() => Node.ScaleTo(1, 0.2f).Then(() => Node.Order = RestingOrder);

    /// <summary>Slides along its column onto its cell, and settles there with a squash.</summary>
    public void SlideHome()
    {
        AsMoving();
        // The target is local 0, so the block must already hang on its new cell. AsNormal waits
        // for the landing, and until then the block stays in the state that AsMoving set.
        Node.MoveLocalYTo(0, PulseSeconds)
            .Then(() =>
            {
                AsNormal();
                GameSoundController.Play("block_drop");
                Timeline
                    .OneShot(this)
                    .Add(body.ScaleTo(new Vector3(1.07f, 0.9f, 1), 0.05f))
                    .Add(body.ScaleTo(1, 0.16f).Eased(Ease.OutBack));
            });
    }

    /// <summary>Springs up from nothing, as a new item does.</summary>
    public void PopIn()
    {
        // Starts at zero size, overshoots to 1.3 and settles at 1.
        body.LocalScale = Vector3.Zero;
        Timeline.OneShot(this).Add(body.ScaleTo(1.3f, 0.16f)).Add(body.ScaleTo(1, 0.18f));
        BoardEffects.ShowItemBirth(this);
    }

    /// <summary>Takes a removed block out of sight together with whatever still rides on it.</summary>
    public void Vanish() => Node.Alpha = 0;

    void Burst()
    {
        // Hides everything under sprBg at once: hero, weapon, badges and overlay.
        sprBg.SetActive(false);
        fxRing.SetActive(true);
        fxRing.LocalScale = new(0.1f);
        fxRing.ScaleTo(1, 0.1f);
        // The ring grows for 0.1 s but is hidden only once PulseSeconds have passed.
        Timeline.OneShot(this).Wait(PulseSeconds).Call(() => fxRing.SetActive(false));
        BoardEffects.ShowMatch(this);
    }

    /// <summary>Every shot recoils, so its tweens are made anew from the spares of earlier ones.</summary>
    void Recoil()
    {
        Timeline.OneShot(sprBg).Add(sprBg.ScaleTo(1.1f, PulseSeconds / 2)).Add(sprBg.ScaleTo(1, PulseSeconds / 2));
        Timeline
            .OneShot(this)
            .Add(sprWeapon.TurnLocalTo(new(0, 0, 45), 0.06f))
            .Add(sprWeapon.TurnLocalTo(Vector3.Zero, 0.24f).Eased(Ease.OutBack));
    }

    /// <summary>
    /// One mark stands for the whole volley: AttackEnemy passes critical if any of its shots was. A
    /// single plain shot selects null.
    /// </summary>
    void ShowMark(bool critical, bool several)
    {
        var mark = (critical, several) switch
        {
            (true, true) => "FX_NEW_CRI_DOU",
            (true, false) => "FX_NEW_Critical",
            (false, true) => "FX_NEW_DoubleShot",
            _ => null,
        };
        Fx.PlayOn(mark, fxLayer);
    }

    void ClearEffects()
    {
        // Iterates over a copy, because returning or detaching a node changes Children during the
        // loop.
        foreach (var leftover in fxLayer.Children.ToArray())
        {
            if (ObjectManager.Instance!.HasPool(leftover.Name))
                leftover.ReturnToPool();
            else
            {
                // Detaching first takes the node out of fxLayer without relying on when Destroy
                // does so.
                leftover.SetParent(null);
                leftover.Destroy();
            }
        }
    }

    /// <summary>
    /// Undoes Vanish's zero alpha, a lifted order and whatever a tween cut short left in scale,
    /// angle or flash. Zero is the weapon's true rest, since its 20 degree tilt belongs to the Hand
    /// node above it.
    /// </summary>
    void ResetPose()
    {
        (Node.Alpha, Node.Order) = (1, RestingOrder);
        body.LocalScale = levelBadge.LocalScale = Vector3.One;
        (sprWeapon.LocalAngles, sprWhiteBlur.Color) = (Vector3.Zero, Unlit);
    }
}
