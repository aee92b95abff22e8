namespace Matchkeep;

/// <summary>Where a side is within its wave.</summary>
public enum WaveState
{
    SETUP,

    /// <summary>Set up, and waiting for the pick: this side's, or in PvP both sides'.</summary>
    READY,
    SPAWNING,

    /// <summary>Every enemy is out; waiting until every side is rid of them.</summary>
    WAIT,

    /// <summary>Cleared; the experience is flying to its gauge.</summary>
    WAIT_EXP,

    /// <summary>Held while the pick of a level-up is open.</summary>
    WAIT_ABILITYSELECT,

    /// <summary>Reported; waiting for the server's answer or the peer's own report.</summary>
    WAIT_RESPONSE,

    /// <summary>The last wave is cleared.</summary>
    CLEAR,
    TUTORIAL,
}
