/*
 * Builds the home page's chest slots and redraws each one that has an entry in Box.list.
 */
namespace Matchkeep;

public sealed partial class Home
{
    /// <summary>Element n - 1 shows slot n.</summary>
    public readonly SlotChest[] chestList = [.. Enumerable.Range(1, Box.slotCount).Select(slot => new SlotChest(slot))];

    public void SetSlotList()
    {
        foreach (var slot in Box.list)
            chestList[slot.slotId - 1].SetInfo(slot.slotId);
    }
}
