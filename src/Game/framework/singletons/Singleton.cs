/*
 * Gives access to one component of type T, found in the scenes or made on demand. OnCreated
 * records the first copy and destroys the node of a later one.
 */
namespace Matchkeep;

/// <summary>The base of a service that makes its own node when no scene brings one.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    public static bool verbose;
    /// <summary>
    /// Read in OnCreated, so a change after that does not keep the node.
    /// </summary>
    public bool keepAlive;

    static T? _instance;

    /// <summary>
    /// Tries the remembered copy, then the scenes, and last adds a new node named after the type to
    /// the active scene.
    /// </summary>
    public static T instance =>
        _instance.Exists()
            ? _instance
            : _instance = Scenes.Find<T>() ?? Scenes.Active.AddChild(new Node(typeof(T).FullName!)).Add<T>();

    /// <summary>
    /// Asks without creating anything, unlike instance.
    /// </summary>
    public static bool isInstanceAlive => _instance.Exists();

    protected override void OnCreated()
    {
        if (_instance.Exists() && _instance != this)
        {
            if (verbose)
                Log.Info($"SingleAccessPoint, Destroy duplicate instance {Node.Name} of {_instance.Node.Name}");
            Node.Destroy();
            return;
        }

        _instance = Node.Get<T>();
        if (keepAlive)
            Scenes.Keep(Node);
        if (!verbose)
            return;
        if (_instance is null)
            Log.Error($"SingleAccessPoint<{typeof(T).Name}> Instance null in Awake");
        else
            Log.Info($"SingleAccessPoint instance found {_instance.GetType().Name}");
    }
}
