namespace Matchkeep;

/// <summary>The slots of the developer menu, whose weapons are kept on this device. Battles use their sides' own.</summary>
public static class SlotManager
{
    const int WeaponsPerClass = 10;

    static List<SlotInfo> slots = [];

    public static int GetSlotWeaponId(int n) => Preferences.GetInt($"Slot{n}", n * WeaponsPerClass + 1);

    public static void SetSlotWeaponId(int n, int id) => Preferences.SetInt($"Slot{n}", id);

    public static void InitSlot() => slots = [.. Enum.GetValues<SlotNumber>().Select(_ => new SlotInfo())];

    public static SlotInfo GetSlotInfo(int n) => slots[n];

    public static int GetPossiblePowerUpCount() => slots.Count(slot => slot.IsPossiblePowerUp);
}
