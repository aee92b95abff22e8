namespace Matchkeep.QM.PVP;

/// <summary>Why the connection stops a battle.</summary>
public enum Interruption
{
    NetworkError,
    LostOpponent,
    Surrender,
}

/// <summary>The running battle of any mode, as the connection sees it. One active component of its scene implements it.</summary>
public interface IBattle
{
    bool IsPlaying { get; }

    /// <summary>The battle is won or lost, and its result is shown or on its way.</summary>
    bool IsGameOver { get; }

    bool IsMultiPlay { get; }

    /// <summary>The side that mirrors the peer. None until the sides are built; the peer's messages wait for it.</summary>
    IMirroredSide? Opponent { get; }

    /// <summary>The local side's enemies, in the order of their list.</summary>
    IEnumerable<EnemyReport> LocalEnemies { get; }

    /// <summary>Both players have arrived: play begins.</summary>
    void OnStart();

    /// <summary>Stops play by setting the battle state that goes with the reason.</summary>
    void Interrupt(Interruption reason);

    /// <summary>Ends the battle and leads to its result.</summary>
    void OnDead(bool isOutOfMove);

    void ShowNoticePopup(string message, Action onOk);

    /// <summary>Opens the pause popup of single play.</summary>
    void OnPause();

    /// <summary>While missed time is made up, the loading panel shows and the local board ignores touches.</summary>
    void SetCatchingUp(bool catchingUp);
}
