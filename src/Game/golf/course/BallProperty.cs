namespace Matchkeep;

/// <summary>A ball's pictures and its damage at each level.</summary>
public sealed class BallProperty
{
    public int type;
    public Picture[] sprite = [];
    public Picture? sprMissile;
    public Picture? sprSkill;
    public Picture? sprButton;
    public float attackSpeed = 1;
    public float[] damage = [];
    public float[] skillDamage = [];
}
