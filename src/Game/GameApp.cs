namespace Matchkeep;

/// <summary>The game as a host sees it: its scenes, and the step that opens the first of them.</summary>
public static class GameApp
{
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
        Scenes.Register(SceneNames.Golf, scene => scene.Holding(Course.Scene()));
        Scenes.Register(SceneNames.Gallery, scene => scene.Holding(Gallery.Scene()));
        Scenes.Register(SceneNames.Battle, scene => scene.Holding(BattleScene.Build()));
        Scenes.Register(SceneNames.LoadingData, scene => scene.Holding(LoadingData.Scene()));
        Scenes.Register(SceneNames.Lobby, scene => scene.Holding(MainUIManager.Scene()));
    }

    /// <summary>A restart passes through the first scene again; each second copy then removes itself.</summary>
    static IEnumerable<Node> WholeRunManagers() =>
        [
            new Node("ObjectManager").With(new ObjectManager()),
            new Node("NetworkManager").With(new NetworkManager()),
            new Node("AdManager").With(new QuillmereAdManager(DesktopAds.Cards, DesktopAds.Mediation)),
            new Node("NotificationManager").With(new QuillmereNotificationManager(new DesktopNotifications())),
        ];
}
