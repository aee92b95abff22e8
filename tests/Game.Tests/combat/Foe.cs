namespace Matchkeep.Tests;

/// <summary>The ids of the enemies that tests pick for their trick.</summary>
public static class Foe
{
    public const int Plain = 1;
    public const int Runner = 2;
    public const int Tough = 3;
    public const int Jumper = 4;
    public const int Healer = 5;
    public const int Wisp = 6;
    public const int Shielded = 7;
    public const int VineThrower = 8;
    public const int Boss = 9;
    public const int Summoner = 10;
    public const int SmallSnake = 11;
    public const int BigSnake = 17;
    public const int CashBag = Enemy.CashBagId;
}
