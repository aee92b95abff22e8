namespace Matchkeep;

/// <summary>One life of an enemy. Enemies are pooled, and a late shot must not follow one into its next.</summary>
readonly struct Aim(Enemy enemy)
{
    readonly Loan loan = Loan.Of(enemy.Node);

    public Enemy Enemy => enemy;

    /// <summary>The enemy, until it goes back to its pool.</summary>
    public Enemy? Present => loan.IsCurrent ? enemy : null;
}
