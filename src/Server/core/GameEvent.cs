namespace Matchkeep.Server;

/// <summary>Something that a player did, which features such as missions and the pass may count.</summary>
public abstract record GameEvent;

public enum BattleMode
{
    Chapter,
    Tower,
    Pvp,
}

/// <summary>A battle was settled. Announced once, however often its end is reported.</summary>
public sealed record BattleEnded(BattleMode Mode, bool Won, int Waves, int PassPoints) : GameEvent;

public sealed record WeaponUpgraded(int WeaponId, int HeroClass) : GameEvent;

public sealed record LevelReached(int Level) : GameEvent;

/// <summary>The account was linked to a sign-in service; <paramref name="First"/> if never to that one before.</summary>
public sealed record AccountLinked(SignInService Service, bool First) : GameEvent;
