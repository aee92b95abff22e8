namespace Matchkeep;

/// <summary>A side's five weapon slots and its castle slot.</summary>
public enum SlotNumber
{
    Slot1,
    Slot2,
    Slot3,
    Slot4,
    Slot5,
    Castle,
}
