namespace Matchkeep;

/// <summary>The building work that abilities do on a castle. Amounts are percentages of its most hit points.</summary>
static class Masonry
{
    const float SettlingSeconds = 0.3f;

    extension(Castle castle)
    {
        public void Mend(float percent, string effect)
        {
            castle.IncreaseHp((float)(percent * 0.01 * castle.maxHp));
            castle.Show(effect);
        }

        /// <summary>Raises the most hit points, and a moment later mends by a share of the new number.</summary>
        public void Enlarge(float percent, float mendPercent, string effect)
        {
            castle.OnExtend((float)(percent * 0.01));
            Loan.Of(castle.Node).Delay(SettlingSeconds, () => castle.Mend(mendPercent, effect));
        }

        public void Show(string effect) => SkillFx.Show(effect, castle.Centre)?.FitTo(castle.player);
    }
}
