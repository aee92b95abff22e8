namespace Matchkeep;

/// <summary>The steps from the lobby into a battle that several buttons share. The server decides who may start.</summary>
static class ModeEntry
{
    public static void LoadBattle(GameController.GameType mode)
    {
        GameController.gameType = mode;
        Scenes.Load(SceneNames.Battle);
    }

    public static void BeginTower()
    {
        QM.Http.InfinityTower.BeginGame(OrError(() => LoadBattle(GameController.GameType.INFINITY)));
        GameSoundController.Play("btn_normal");
    }

    /// <summary>A callback that goes on after a success, and shows the text of any other code.</summary>
    public static HttpResponseCallback OrError(Action onSuccess) =>
        (errorCode, _) =>
        {
            if (errorCode > 0)
                MainUIManager.Instance?.OpenPopupError(errorCode);
            else
                onSuccess();
        };
}
