namespace Matchkeep.Server;

/// <summary>A chest that waits in a slot. It is locked until it has a moment at which it is ready.</summary>
public sealed record SlotChest(int ChestId, DateTime? ReadyAt = null)
{
    /// <summary>The gems that open it at a moment: the full price, scaled by the share of the time still to run.</summary>
    public int PriceAt(DateTime moment, ChestRow row) =>
        ReadyAt is { } ready
            ? (int)Math.Ceiling(row.UnlockGems * Math.Clamp((ready - moment).TotalMinutes / row.UnlockMinutes, 0, 1))
            : row.UnlockGems;
}

public sealed partial class Player
{
    /// <summary>Null where a slot is empty.</summary>
    public SlotChest?[] ChestSlots { get; set; } = new SlotChest?[4];
}
