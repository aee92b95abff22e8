/*
 * Draws one weapon as a button with its picture, its level and an arrow that appears when the
 * coins cover the upgrade. SetInfo fills the card and has to run before a click, which sends the
 * stored weapon number and picture to MainUIManager to open the popup.
 */
namespace Matchkeep.Parapelle;

/// <summary>One weapon's card on the inventory page.</summary>
public sealed class Weapon : Component
{
    readonly Image picture;
    readonly UpgradeArrow imageArrow = new(rise: 12, riseSeconds: 0.6f, squashSeconds: 0.5f);
    readonly Label levelText;
    int weaponNum;

    public Weapon(Hue hue) =>
        Mount(
            Kit.Button(
                    "Weapon",
                    hue,
                    OnWeaponRelease,
                    Kit.Column(0, Kit.Picture(140, 140).As(out picture), Kit.Label().As(out levelText))
                )
                .FillWidth()
                .Tall(230)
                .Holding(imageArrow.Tinted(Palette.Green).Sized(56).Floating().At(Anchor.TopRight, 4, 14))
        );

    public void SetInfo(int id, Picture? spr, int level, int upgradePrice)
    {
        (weaponNum, picture.Picture, levelText.Text) = (id, spr, $"Lv {level}");
        // The coins are compared only at this moment, so a change of coins needs a new call. An
        // exact match counts.
        ArrowMoveB(PlayerInfo.Coin >= upgradePrice);
    }

    public void ArrowMoveB(bool b) => imageArrow.Show(b);

    public void OnWeaponRelease() => MainUIManager.Instance!.OpenPopupWeapon(weaponNum, picture.Picture);
}
