namespace Matchkeep;

/// <summary>The game as a host sees it: its scenes, and the step that opens the first of them.</summary>
public static class GameApp
{
    /// <summary>Whether a scene can be asked for at launch. The arena exists only for a match that the relay has made.</summary>
    public static bool OpensAlone(string scene) => scene != SceneNames.PvpBattle;

    public static void Start(LaunchOptions options)
    {
        LaunchOptions.Current = options;
        Fonts.Warm();
        Preferences.Open(Path.Combine(options.ProfileFolder, "preferences.json"));
        Renderer.Backdrop = Picture.Load("ui/backdrop");

        // Labels take their texts as they are laid out, which is before any scene's own start.
        qxJsonTable.InitLocalCode();
        qxJsonTable.loadAll();

        RegisterScenes();
        Scenes.Load(0);
    }

    static void RegisterScenes()
    {
        Scenes.Register(SceneNames.Title, scene => scene.Holding(WholeRunManagers()).Holding(Title.Scene()));
        Register(SceneNames.Splash, SplashController.Scene);
        Register(SceneNames.Progress, LoadingController.Scene);
        Register(SceneNames.BattleLoading, Loading.Scene);
        Register(SceneNames.Golf, Course.Scene);
        Register(SceneNames.Gallery, Gallery.Scene);
        Register(SceneNames.SmokeTest, TestManager.Scene);
        Register(SceneNames.DevStage, DevController.Scene);
        Register(SceneNames.DevLoadout, DevUIController.Scene);
        Register(SceneNames.DevBoard, DevBoard.Scene);
        Register(SceneNames.PrototypeLoading, Controller.Scene);
        Register(SceneNames.PrototypeLobby, Parapelle.MainUIManager.Scene);
        Register(SceneNames.Battle, BattleScene.Build);
        Register(SceneNames.PvpBattle, VersusScene.Build);
        Register(SceneNames.LoadingData, LoadingData.Scene);
        Register(SceneNames.Lobby, MainUIManager.Scene);
    }

    static void Register(string name, Func<IEnumerable<Node>> nodes) =>
        Scenes.Register(name, scene => scene.Holding(nodes()));

    /// <summary>A restart passes through the first scene again; each second copy then removes itself.</summary>
    static IEnumerable<Node> WholeRunManagers() =>
        [
            new Node("ObjectManager").With(new ObjectManager()),
            new Node("NetworkManager").With(new NetworkManager()),
            new Node("AdManager").With(new QuillmereAdManager(DesktopAds.Cards, DesktopAds.Mediation)),
            new Node("NotificationManager").With(new QuillmereNotificationManager(new DesktopNotifications())),
        ];
}
