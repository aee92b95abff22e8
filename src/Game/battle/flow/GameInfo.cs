namespace Matchkeep;

public enum GameState
{
    Ready,
    Playing,
    Pause,
    GameOver,
    GameClear,
    LostOpponent,
    Surrender,
}

/// <summary>The state of the running battle, which gates everything that happens in it, and the tuning.</summary>
public sealed partial class GameInfo : MonoSingleton<GameInfo>
{
    readonly Stack<MsgBox> popupList = [];
    GameState current;

    public static GameProperty Property => field ??= GameProperty.Load();

    /// <summary>Ready outside a battle scene.</summary>
    public static GameState state
    {
        get => Instance?.current ?? GameState.Ready;
        set => Instance?.current = value;
    }

    public static bool IsPlaying => state == GameState.Playing;

    public bool NewBest { get; private set; }
    public bool IsTutorial { get; set; }

    /// <summary>True after a defeat only; <see cref="GameController.IsGameOver"/> counts a victory too.</summary>
    public static bool IsGameOver() => state == GameState.GameOver;

    public void Init() => IsTutorial = StageNumber == 1;

    public void UpdateBestScore()
    {
        if (Score > BestScore)
            (BestScore, NewBest) = (Score, true);
    }

    public void AddPopup(MsgBox box) => popupList.Push(box);

    /// <summary>Cancels the topmost message box; false when none is open.</summary>
    public bool ClosePopup()
    {
        if (!popupList.TryPop(out var box))
            return false;
        box.OnNo();
        return true;
    }
}
