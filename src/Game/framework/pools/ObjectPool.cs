namespace Matchkeep;

/// <summary>The free copies of one template. It grows by one copy when asked while empty, and never shrinks.</summary>
public sealed class ObjectPool(string poolItemName, Func<Node> template, int poolCount) : Component
{
    /// <summary>Where pools and new copies rest, out of the camera's sight.</summary>
    public static readonly Vector3 OffStage = new(-1000, 0, 0);

    const float PreShowSeconds = 0.1f;

    /// <summary>The free copies, oldest first.</summary>
    readonly List<Node> poolList = [];
    readonly List<Node> lent = [];

    /// <summary>A spare copy that shows a recycled one what it looked like when new.</summary>
    Node? obj;
    Vector3 templateScale = Vector3.One;

    public int FreeCount => poolList.Count;

    public IEnumerable<Node> Lent => lent.Where(copy => copy.Exists());

    public void Initialize(Node? parent)
    {
        for (var i = 0; i < poolCount; i++)
            poolList.Add(CreateItem(parent));
        if (ObjectManager.usePreShow)
            Tweens.Delay(PreShowSeconds, HideFreeCopies);
        else
            HideFreeCopies();

        obj ??= CreateItem(parent);
        obj.SetActive(false);
    }

    /// <summary>Lends the oldest free copy. Without a parent it joins the active scene and goes down with it.</summary>
    public Node PopFromPool(Node? parent)
    {
        poolList.RemoveAll(static copy => !copy.Exists());
        if (poolList.Count == 0)
            poolList.Add(CreateItem(parent));
        var item = poolList[0];
        poolList.RemoveAt(0);

        item.SetParent(parent, keepWorldPose: true);
        if (item.Get<LoanStamp>() is { } stamp)
            (stamp.Number, stamp.IsLent) = (stamp.Number + 1, true);
        lent.Add(item);
        return item;
    }

    public void PushToPool(Node item, Node? parent, bool hide)
    {
        if (!item.Exists() || poolList.Contains(item))
            return;
        // Listed before any callback runs, so that a copy that returns itself on being hidden is not listed twice.
        TakeBack(item);
        item.SetParent(parent ?? Node, keepWorldPose: true);
        if (obj is not null)
            item.Send("Recycle", obj);
        if (!hide)
            return;
        item.SetActive(false);
        // An effect that rode on a shrinking enemy would otherwise stay small for every later use.
        item.LocalScale = templateScale;
    }

    /// <summary>Frees and hides everything that rests under the pool.</summary>
    public void HideAll()
    {
        poolList.Clear();
        lent.RemoveAll(static copy => !copy.Exists());
        foreach (var child in Node.Children)
            TakeBack(child);
        HideFreeCopies();
    }

    Node CreateItem(Node? parent)
    {
        var item = template();
        item.Name = poolItemName;
        item.Add<LoanStamp>();
        // A canvas that covers the screen has no place of its own, and nobody would put it back.
        if (item is not Canvas { Space: not CanvasSpace.World })
            item.LocalPosition = OffStage;
        templateScale = item.LocalScale;
        item.SetParent(parent ?? Node);
        return item;
    }

    void TakeBack(Node item)
    {
        lent.Remove(item);
        poolList.Add(item);
        item.Get<LoanStamp>()?.IsLent = false;
    }

    void HideFreeCopies()
    {
        foreach (var copy in poolList.ToArray())
            copy.SetActive(false);
    }
}
