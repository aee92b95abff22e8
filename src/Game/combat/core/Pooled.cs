namespace Matchkeep;

/// <summary>Short ways to borrow from the pools and to give back.</summary>
public static class Pooled
{
    /// <summary>A shown copy from the pool of that name, which by default is the name of the class.</summary>
    public static T? Take<T>(string? name = null)
        where T : Component => Take(name ?? typeof(T).Name)?.Get<T>();

    public static Node? Take(string? name)
    {
        var copy = ObjectManager.Instance?.GetObject(name);
        copy?.SetActive(true);
        return copy;
    }

    extension(Node copy)
    {
        public void ReturnToPool() => ObjectManager.Instance?.PushObject(copy.Name, copy);

        public void ReturnToPool(float delay) => ObjectManager.Instance?.PushObject(copy.Name, copy, delay);

        /// <summary>Shows it at a parent's centre, upright and at the parent's scale.</summary>
        public void RideOn(Node parent, Vector3 offset = default)
        {
            copy.SetParent(parent);
            (copy.LocalPosition, copy.LocalAngles, copy.LocalScale) = (offset, Vector3.Zero, Vector3.One);
            copy.SetActive(true);
        }
    }
}
