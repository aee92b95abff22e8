namespace Matchkeep;

/// <summary>The base of the managers and screens that are found by their type.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component
{
    static T? _instance;

    /// <summary>The first active one in the loaded scenes, kept until it is destroyed. It is never created here.</summary>
    public static T? Instance => _instance.Exists() ? _instance : _instance = Scenes.Find<T>();

    /// <summary>
    /// Makes this the one copy that lives for the whole run. A later copy destroys its own node and gets false.
    /// </summary>
    protected bool LiveForWholeRun()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return false;
        }
        _instance = this as T;
        Scenes.Keep(Node);
        return true;
    }
}
