namespace Matchkeep;

/// <summary>
/// A big match in a duel acts on the other side. Nothing is sent: each device plays both sides' matches, and so does
/// the same to the same player.
/// </summary>
public abstract class DuelSkill : MatchSkill
{
    /// <summary>From the match to the start of a raid that throws nothing ahead of itself.</summary>
    protected const float RaidDelay = 0.3f;

    protected sealed override bool Fires(HeroMatch match) => GameController.IsPVP && match.Size >= HeroMatch.OfFour;

    protected sealed override void Cast(HeroMatch match)
    {
        var sides = PlayerManager.Instance;
        if ((match.Side.IsMe ? sides?.GetOther() : sides?.GetPlayer()) is { } rival)
            Raid(match, rival);
    }

    protected abstract void Raid(HeroMatch match, Player rival);

    protected static void Lob(HeroMatch match, Player rival, Vector3 target, string missile, string impact)
    {
        SkillFx.Lob(missile, match, target);
        SkillFx.Show(impact, target, SkillFx.AftermathSeconds, SkillFx.LobSeconds)?.FitTo(rival);
    }
}
