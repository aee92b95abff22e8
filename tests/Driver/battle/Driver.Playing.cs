namespace Matchkeep.Tests;

public sealed partial class Driver
{
    /// <summary>Someone to play the running battle through the pointer.</summary>
    /// <param name="seed">Seeds the player's own choices.</param>
    public BattlePlayer PlayAs(Prowess prowess = Prowess.Good, int seed = 1) => new(this, prowess, seed);
}
