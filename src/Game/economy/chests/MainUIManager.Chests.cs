/*
 * Creates each chest popup the first time it is needed and opens it for the lobby.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    /// <summary>
    /// Built on the first read and reused afterwards, so SetInfo has to overwrite what the previous
    /// slot showed.
    /// </summary>
    OpenChestPopup homeChestPopup => field ??= AddPopup(new OpenChestPopup());

    MasicChestPopup masicChestPopup => field ??= AddPopup(new MasicChestPopup());

    /// <summary>Whether some slot holds a chest that is unlocking or ready.</summary>
    public bool UnlockChestIngB() => Box.list.Exists(slot => slot is { isLock: false, boxId: not 0 });

    public void OpenPopupHomeChest(int slotId, ChestPopupKind kind, int nowGem)
    {
        OpenPopup(homeChestPopup);
        homeChestPopup.SetInfo(slotId, kind, nowGem);
        ShowTutorial(false);
    }

    public void OpenMasicChestPopup() => OpenPopup(masicChestPopup);
}
