/*
 * A fixed text window with no state, whose OK button closes it; the shop's withdrawal link asks
 * the hub to open it.
 */
namespace Matchkeep;

/// <summary>The notice on cancelling purchases.</summary>
public sealed class WithDrawPopup : LobbyPopup
{
    public WithDrawPopup() =>
        MountWindow(
            Kit.Title("Shop_Lang", "WITHDRAW"),
            Kit.Icon("shop", 200),
            Kit.Text("Shop_Lang", "WITHDRAW_DES").Wrapping(),
            Kit.Button("Ok", Hue.Gold, Close, "Common_Lang", "OK")
        );
}
