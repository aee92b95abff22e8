namespace Matchkeep.Engine;

/// <summary>The scenes that can be loaded and those that are. A switch happens at the start of the next frame.</summary>
public static class Scenes
{
    static readonly OrderedDictionary<string, Action<Scene>> Builders = [];
    static readonly List<Scene> LoadedScenes = [];
    static readonly List<SceneLoad> Loads = [];

    static Scenes() => Clear();

    /// <summary>The scene that was last loaded in place of the others.</summary>
    public static Scene Active => LoadedScenes[1];

    /// <summary>Every loaded tree, beginning with that of the nodes that outlive their scenes.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Adds a scene under the next index. The builder finishes before any of its nodes is called.</summary>
    public static void Register(string name, Action<Scene> build) => Builders[name] = build;

    /// <summary>Asks for a scene, in place of the loaded ones or beside them. The result can hold it back.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        var load = new SceneLoad(name, additive);
        Loads.Add(load);
        return load;
    }

    public static SceneLoad Load(int index) => Load(Builders.GetAt(index).Key);

    public static bool IsLoaded(string name) => LoadedScenes.Exists(scene => scene.Name == name);

    /// <summary>Destroys a scene that was loaded beside the active one, at the end of the frame.</summary>
    public static void Unload(string name)
    {
        if (LoadedScenes.FindLast(scene => scene.Name == name) is not { } scene || scene == Active)
            return;
        LoadedScenes.Remove(scene);
        scene.Destroy();
    }

    /// <summary>Lets a node outlive its scene.</summary>
    public static void Keep(Node node) => node.SetParent(LoadedScenes[0], keepWorldPose: true);

    /// <summary>The first component of that class or interface on an active node.</summary>
    public static T? Find<T>()
        where T : class => Lifecycle.Find<T>();

    public static List<T> FindAll<T>()
        where T : class => Lifecycle.FindAll<T>();

    internal static void Switch()
    {
        if (Loads.Count == 0)
            return;
        foreach (var load in Loads)
            load.Progress = SceneLoad.ReadyProgress;

        // Of several replacements asked for in one frame only the last is built, and it cancels what was asked before.
        var last = Loads.FindLastIndex(static load => load is { AllowActivation: true, IsAdditive: false });
        Loads.RemoveRange(0, Math.Max(last, 0));
        foreach (var load in Loads.FindAll(static load => load.AllowActivation))
        {
            Loads.Remove(load);
            Guard.Run(Open, load);
        }
    }

    /// <summary>Destroys and forgets everything, leaving one empty scene.</summary>
    internal static void Clear()
    {
        LoadedScenes.ForEach(scene => scene.Destroy());
        Lifecycle.DestroyCondemned();
        LoadedScenes.Clear();
        Builders.Clear();
        Loads.Clear();
        LoadedScenes.AddRange(new Scene("Kept"), new Scene(""));
        LoadedScenes.ForEach(scene => scene.Open());
    }

    static void Open(SceneLoad load)
    {
        if (!load.IsAdditive)
        {
            LoadedScenes[1..].ForEach(scene => scene.Destroy());
            Lifecycle.DestroyCondemned();
            LoadedScenes.RemoveRange(1, LoadedScenes.Count - 1);
        }
        var scene = new Scene(load.Name);
        LoadedScenes.Add(scene);
        load.Progress = 1;
        Builders[load.Name](scene);
        scene.Open();
    }
}
