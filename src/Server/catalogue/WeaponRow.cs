/*
 * Carries one weapon's figures and the rules they must meet. Class fixes the weapon's place in a
 * deck, while Grade decides which chest odds can draw it and how many pieces a card of it holds.
 */
namespace Matchkeep.Server;

/// <summary>The server's columns of a weapon.</summary>
public sealed record WeaponRow : ITableRow
{
    public const int ClassCount = 5;

    public required int Id { get; init; }
    public required int Class { get; init; }
    public required int Grade { get; init; }
    public required int Target { get; init; }
    public required int Atk { get; init; }
    public required int BlockAtk { get; init; }
    public required double ASpeed { get; init; }
    public required int UpgradeRate { get; init; }
    public required int MaxLevel { get; init; }
    public int CriticalPos { get; init; }
    public int UnlockLv { get; init; }
    public int AccountAtk { get; init; }
    public int AccountBlockAtk { get; init; }
    public double Para1 { get; init; }
    public double Para2 { get; init; }
    public double Para3 { get; init; }
    public double Para4 { get; init; }
    public double Para5 { get; init; }
    public double Para6 { get; init; }

    public void Check(Tables tables)
    {
        TableFault.Unless(Class is >= 1 and <= ClassCount, $"there is no class {Class}");
        TableFault.Unless(Grade >= 1 && ASpeed > 0, "grade and aSpeed must be above 0");
        // TuningTable.CostOf reads entry level - 1 for levels below MaxLevel, so a MaxLevel of 10
        // reads indexes 0 to 8. A MaxLevel beyond the list's length is refused here.
        TableFault.Unless(
            MaxLevel >= 1 && MaxLevel <= tables.Tuning.WeaponLevelupCost.Length,
            "every level up to maxLevel needs a cost"
        );
    }
}
