using System.Collections;

namespace Matchkeep;

/// <summary>The games that "GameScene" is loaded for, as the preference "GameType" numbers them.</summary>
public enum GolfGame
{
    AgainstAi,
    AgainstPlayer,
    Championship,
    Tour,
    LuckyShot,
}

/// <summary>The scene "Loading": it loads "GameScene", and in a match waits until the other device has too.</summary>
public sealed partial class Loading : Component
{
    const string GameTypeKey = "GameType";
    const float SwitchDelay = 0.1f;

    bool bLostOpponent;

    static NetworkManager Network => NetworkManager.Instance!;

    static GolfGame Game
    {
        get => (GolfGame)Preferences.GetInt(GameTypeKey, 0);
        set => Preferences.SetInt(GameTypeKey, (int)value);
    }

    public static void Open(GolfGame game)
    {
        Game = game;
        Scenes.Load(SceneNames.BattleLoading);
    }

    public static void OpenPopup(Popup myPopup, Action? callback) => myPopup.Open(callback);

    public void OpenPopupMessage(string msg, Action? callback)
    {
        bgBlack.SetActive(true);
        msgPopup.Show(msg, MessageButtons.Ok, callback);
    }

    protected override void OnStarted() => StartRoutine(Load());

    protected override void OnFrame()
    {
        if (bLostOpponent || !Network.bLostOpponent && countSendLoadingDone < MostReports)
            return;

        bLostOpponent = true;
        Network.DisconnectServer();
        OpenPopupMessage(qxJsonTable.getLocalData("Ingame_Lang", "DISCONNECT"), ReturnToLobby);
    }

    IEnumerator Load()
    {
        var scene = Scenes.Load(SceneNames.Golf);
        scene.AllowActivation = false;
        while (scene.Progress < SceneLoad.ReadyProgress)
        {
            loadingslider.Fill = scene.Progress;
            yield return null;
        }
        loadingslider.Fill = 1;

        if (Game >= GolfGame.Championship)
            yield return Wait.Seconds(SwitchDelay);
        else if (!NetworkManager.IsMatchStart() || NetworkManager.IsAIBattle())
            Game = GolfGame.AgainstAi;
        else
        {
            StartRoutine(SendLoadingDone(scene));
            yield return StartRoutine(AgreeOnBackdrops());
        }
        scene.AllowActivation = true;
    }

    // The lobby is loaded beside this scene, which must then neither cover it nor switch away from it.
    void ReturnToLobby()
    {
        Node.SetActive(false);
        Scenes.Load(SceneNames.Lobby, additive: true);
    }
}
