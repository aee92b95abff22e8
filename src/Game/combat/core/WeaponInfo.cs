namespace Matchkeep;

/// <summary>A weapon at one of the offline lobby's levels.</summary>
/// <param name="cost">The coins that the next level takes.</param>
public sealed record WeaponInfo(WeaponProperty prop, int level, int cost, int atk, int block_atk)
{
    public string ClassName() => prop.classType.ToString();
}
