/*
 * Spends one magic chest ticket for each successful request. The reply lowers the local ticket
 * count, may overwrite it with its own data, reveals the contents and then redraws the window by
 * calling OnShown directly. The ticket count alone decides whether the button or the red note is
 * visible.
 */
namespace Matchkeep;

/// <summary>Opens a magic chest for a ticket.</summary>
public sealed class MasicChestPopup : LobbyPopup
{
    const int ItemsInside = 3;

    readonly Label txtTicket;
    readonly Label txtDescItems;
    readonly Label txtDescNotEnough;
    readonly Button btnUnlock;

    public MasicChestPopup() =>
        MountWindow(
            Kit.Title("Shop_Lang", $"CHEST_{ChestKind.Magic}"),
            Kit.Showcase(Kit.Picture($"chest/closed_{ChestKind.Magic}").Sized(460)),
            Kit.Label("", TextSize.Large).As(out txtDescItems),
            Kit.Well(
                    Kit.Row(
                        20,
                        Kit.Picture("UI_NEW/icon/icon_ticket_magic").Sized(120),
                        Kit.Label("", TextSize.Title).Named("Tickets").As(out txtTicket)
                    )
                )
                .Wide(440)
                .Padded(10),
            Kit.Text("BattlePass_Lang", "NO_MAGIC_TICKET")
                .FillWidth()
                .Wrapping()
                .Tinted(Palette.Red)
                .As(out txtDescNotEnough),
            Kit.Button("Open", Hue.Gold, OnOpenChest, "Main_Lang", "OPEN").Wide(440).As(out btnUnlock)
        );

    public void OnOpenChest() => QM.Http.Shop.OpenMagicChest(OnOpenChestRes);

    protected override void OnShown()
    {
        txtTicket.Text = $"x {Account.magicBoxTicket}";
        txtDescItems.Text = qxJsonTable.formatLocalData("BattlePass_Lang", "NUMBER_ITEMS_1", ItemsInside);
        btnUnlock.SetActive(Account.magicBoxTicket > 0);
        txtDescNotEnough.SetActive(Account.magicBoxTicket <= 0);
    }

    void OnOpenChestRes(int errorCode, string? data)
    {
        // An error ends here, before a ticket is taken or anything is revealed.
        if (Hub.CheckError(errorCode))
            return;

        // Floored at zero, so a count that is already 0 stays 0 instead of becoming -1.
        Account.magicBoxTicket = Math.Max(0, Account.magicBoxTicket - 1);
        // Read again after the ticket is taken, so that a ticket count in the reply has the last word.
        Reward.Replace(Json.Parse(data));
        Payout.Reveal(ChestKind.Magic);
        // Refreshes the open window: when the last ticket is gone, the button gives way to the
        // note.
        OnShown();
    }
}
