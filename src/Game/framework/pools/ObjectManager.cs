namespace Matchkeep;

/// <summary>Lends and takes back pooled nodes by the name of their template. It lives for the whole run.</summary>
public sealed partial class ObjectManager : MonoSingleton<ObjectManager>
{
    const int FirstCopies = 1;

    /// <summary>Leaves the first copies of new pools showing for a moment.</summary>
    public static bool usePreShow;

    public List<ObjectPoolTargets>? objectPoolTargets = ObjectPoolTargets.Declared();

    /// <summary>Where lent copies are put; none means the root of the active scene.</summary>
    public Node? defaultParent;

    readonly Dictionary<string, ObjectPool> poolList = [];
    readonly Dictionary<string, Func<Node>> templateDict = [];

    /// <summary>The copies that are out now, not counting those that went down with a scene.</summary>
    public IEnumerable<Node> Lent => poolList.Values.SelectMany(pool => pool.Lent);

    public int LentCount(string? name = null) => Lent.Count(copy => name is null || copy.Name == name);

    /// <summary>Asks without reporting a miss.</summary>
    public bool HasPool(string name) => poolList.ContainsKey(name);

    public Node? GetObject(string? name) => PoolOf(name)?.PopFromPool(defaultParent);

    public T? GetObject<T>(string? name)
        where T : Component => GetObject(name)?.Get<T>();

    public void PushObject(string name, Node? item, bool hide = true)
    {
        if (item.Exists())
            PoolOf(name)?.PushToPool(item, null, hide);
    }

    /// <summary>Returns the copy later, hidden, unless it has gone back by then: it may be someone else's already.</summary>
    public void PushObject(string name, Node? item, float delayTime)
    {
        if (item.Exists())
            Loan.Of(item)
                .Later(
                    delayTime,
                    static back => back.pools.PushObject(back.name, back.item),
                    (pools: this, name, item)
                );
    }

    public void HideAll()
    {
        // An effect whose return was cancelled would otherwise ride on its pooled bearer into the next battle.
        foreach (var stray in Lent.Where(copy => copy.IsWithin(Node)).ToList())
            PushObject(stray.Name, stray);
        foreach (var pool in poolList.Values)
            pool.HideAll();
    }

    public void HideAll(string name) => PoolOf(name)?.HideAll();

    public void OnLoadScene() => HideAll();

    public void Init()
    {
        Clear();
        if (objectPoolTargets is null)
            Log.Error("ObjectManager - objectPoolTargets is null");
        foreach (var (name, build) in objectPoolTargets?.SelectMany(targets => targets.templateList) ?? [])
            templateDict[name] = build;

        foreach (var (name, template) in templateDict)
        {
            var home = Node.AddChild(new Node(name) { LocalPosition = ObjectPool.OffStage });
            poolList[name] = home.Add(new ObjectPool(name, template, FirstCopies));
        }
        foreach (var pool in poolList.Values)
            pool.Initialize(pool.Node);
        usePreShow = false;
    }

    public void Clear()
    {
        foreach (var pool in poolList.Values)
            pool.Node.Destroy();
        poolList.Clear();
        templateDict.Clear();
    }

    protected override void OnCreated()
    {
        if (LiveForWholeRun())
            Init();
    }

    /// <summary>No name at all is how a table says "no effect", so that is no miss.</summary>
    ObjectPool? PoolOf(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!poolList.TryGetValue(name, out var pool))
            Log.Missing("pool", name);
        return pool;
    }
}
