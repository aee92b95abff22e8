namespace Matchkeep;

/// <summary>The shocks that several abilities give. They come without a missile, and so set nothing else off.</summary>
static class Lightning
{
    public const string Crackle = "FX_Ability_Electric_Hit";

    extension(Enemy enemy)
    {
        public void Shock(float damage, int shakeLevel = 0, string effect = Crackle)
        {
            enemy.DecreaseHp(damage, DamageType.Skill, null, shakeLevel);
            Fx.PlayOn(effect, enemy.fxGroupParent);
        }

        /// <summary>The enemies before and behind it in the line, however far off they are.</summary>
        public void ShockNeighbours(float damage, int shakeLevel = 0)
        {
            foreach (var neighbour in enemy.manager.FindAround(enemy))
                neighbour.Shock(damage, shakeLevel);
        }
    }
}
