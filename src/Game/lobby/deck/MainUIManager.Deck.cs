/*
 * Opens the weapon and castle popups, creating each on first use and reusing it afterwards; each
 * is opened first and then filled through SetInfo.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    WeaponPopup weaponPopup => field ??= AddPopup(new WeaponPopup());

    CastlePopup castlePopup => field ??= AddPopup(new CastlePopup());

    public void OpenPopupWeapon(int id, int deck, bool unlockB)
    {
        OpenPopup(weaponPopup);
        weaponPopup.SetInfo(id, deck);
        weaponPopup.SetButtonsVisible(unlockB);
    }

    public void OpenPopupCastle(int id, int deck)
    {
        OpenPopup(castlePopup);
        castlePopup.SetInfo(id, deck);
    }
}
