namespace Matchkeep.Server;

/// <summary>The four slots, which wins fill and in which one chest at a time unlocks.</summary>
sealed class ChestSlots : Feature
{
    const int WelcomeChest = 1;

    /// <summary>How far the client's countdown may be ahead of the server's.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    public override void Map(Routes routes)
    {
        routes.Post("/shop/getBoxInfo", Describe);
        routes.Post("/shop/unlockTreasureChest", Unlock);
        routes.Post("/shop/openTreasureChest", OpenWhenReady);
        routes.Post("/shop/openTreasureChestWithGem", OpenWithGems);
    }

    public override void Welcome(Request request) => Put(request.Player, WelcomeChest);

    public override void On(Request request, GameEvent happened)
    {
        if (happened is BattleEnded { Won: true })
            Put(request.Player, request.Luck.Draw([.. request.Tables.Chests.Select(chest => chest.SlotWeight)]) + 1);
    }

    public override void AddToInfos(Request request, JsonObject infos) => infos["box"] = Describe(request);

    /// <summary>The chest that has come into a slot that was empty in <paramref name="before"/>; none if none has.</summary>
    public static int? PutSince(SlotChest?[] before, Player player)
    {
        foreach (var (index, chest) in player.ChestSlots.Index())
            if (before[index] is null && chest is not null)
                return chest.ChestId;
        return null;
    }

    static void Put(Player player, int chestId)
    {
        if (Array.IndexOf(player.ChestSlots, null) is >= 0 and var free)
            player.ChestSlots[free] = new(chestId);
    }

    static JsonObject Describe(Request request)
    {
        var box = new JsonObject();
        foreach (var (index, chest) in request.Player.ChestSlots.Index())
        {
            var slotId = index + 1;
            var row = chest is null ? null : request.Tables.Chests[chest.ChestId];
            box[$"slot{slotId}"] = row?.Id ?? 0;
            box[$"lock{slotId}"] = Wire.Flag(chest?.ReadyAt is null);
            box[$"unlockTime{slotId}"] = row?.UnlockMinutes ?? 0;
            box[$"remainTime{slotId}"] = Wire.Time(chest?.ReadyAt ?? request.Now);
            box[$"price{slotId}"] = row?.UnlockGems ?? 0;
            box[$"max_grade{slotId}"] = row?.MaxGrade ?? 0;
        }
        return box;
    }

    static JsonObject Unlock(Request request)
    {
        var slots = request.Player.ChestSlots;
        var (index, chest, row) = Chosen(request);
        if (chest.ReadyAt is null && slots.Any(other => other?.ReadyAt is not null))
            throw Refusal.AnotherChestUnlocking();

        var readyAt = chest.ReadyAt ?? request.Now.AddMinutes(row.UnlockMinutes);
        slots[index] = chest with { ReadyAt = readyAt };
        return new() { ["slotId"] = index + 1, ["remainTime"] = Wire.Time(readyAt) };
    }

    static JsonObject OpenWhenReady(Request request)
    {
        var (index, chest, row) = Chosen(request);
        if (chest.ReadyAt is not { } ready || ready > request.Now + Grace)
            throw Refusal.ChestNotReady();
        return Open(request, index, row);
    }

    // The price sent is the one that the player saw, so that is the one charged.
    static JsonObject OpenWithGems(Request request)
    {
        var (index, chest, row) = Chosen(request);
        var shown = request.Form.Int("gem");
        // One more than the full price can be honest: the client rounds up a countdown that may start a second early.
        if (shown < chest.PriceAt(request.Now + Grace, row) || shown > row.UnlockGems + 1)
            throw Refusal.PriceChanged();

        request.Player.Wallet.SpendGems(shown);
        return Open(request, index, row).With("gem", request.Player.Wallet.Gems);
    }

    static JsonObject Open(Request request, int index, ChestRow row)
    {
        request.Player.ChestSlots[index] = null;
        return Grant.OpenChest(request, row, row.Items).ToReply(request);
    }

    static (int Index, SlotChest Chest, ChestRow Row) Chosen(Request request)
    {
        var slots = request.Player.ChestSlots;
        var index = request.Form.Int("slotId", 1, slots.Length) - 1;
        var chest = slots[index] ?? throw Refusal.SlotEmpty();
        return (index, chest, request.Tables.Chests[chest.ChestId]);
    }
}
