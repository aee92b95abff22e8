namespace Matchkeep;

public sealed partial class ObjectManager
{
    /// <summary>Shows a copy at a world position after the delay, and takes it back after a duration above 0.</summary>
    public Node? ActivateObject(string? name, Vector3 pos, float duration = 0, Node? parent = null, float delay = 0) =>
        Activate(name, duration, parent, delay, item => item.Position = pos);

    public Node? ActivateObjectLocalPos(
        string? name,
        Vector3 pos,
        float duration = 0,
        Node? parent = null,
        float delay = 0
    ) => Activate(name, duration, parent, delay, item => item.LocalPosition = pos);

    /// <param name="rot">World angles, set at once even when the showing is delayed.</param>
    public Node? ActivateObject(
        string? name,
        Node? parent,
        Vector3 pos,
        Vector3 rot,
        float duration = 0,
        float delay = 0
    )
    {
        var item = ActivateObject(name, pos, duration, parent, delay);
        item?.Angles = rot;
        return item;
    }

    Node? Activate(string? name, float duration, Node? parent, float delay, Action<Node> place)
    {
        if (GetObject(name) is not { } item)
            return null;
        if (delay > 0)
            Loan.Of(item).Delay(delay, Show);
        else
            Show();
        return item;

        void Show()
        {
            item.SetActive(true);
            if (parent.Exists())
                item.SetParent(parent, keepWorldPose: true);
            place(item);
            if (duration > 0)
                PushObject(item.Name, item, duration);
        }
    }
}
