/*
 * Takes a copy from its pool, shows it at a place and, if asked, sends it back after a time. The
 * public forms pack the position into a Spot and go through Activate, which calls Show at once or
 * through a delayed step. They return null when no pool has the name.
 */
namespace Matchkeep;

public sealed partial class ObjectManager
{
    readonly record struct Spot(Vector3 Position, bool IsLocal);

    /// <summary>Shows a copy at a world position after the delay, and takes it back after a duration above 0.</summary>
    public Node? ActivateObject(string? name, Vector3 pos, float duration = 0, Node? parent = null, float delay = 0) =>
        Activate(name, duration, parent, delay, new(pos, IsLocal: false));

    public Node? ActivateObjectLocalPos(
        string? name,
        Vector3 pos,
        float duration = 0,
        Node? parent = null,
        float delay = 0
    ) => Activate(name, duration, parent, delay, new(pos, IsLocal: true));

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

    Node? Activate(string? name, float duration, Node? parent, float delay, Spot spot)
    {
        // The copy is lent from this moment, even when its showing is delayed, so nobody else can
        // be given it meanwhile.
        if (GetObject(name) is not { } item)
            return null;
        if (delay > 0)
            ShowLater(item, duration, parent, spot, delay);
        else
            Show(item, duration, parent, spot);
        return item;
    }

    /// <summary>
    /// The step is tied to this lending: if the copy goes back to its pool during the delay, it is
    /// not shown.
    /// </summary>
    void ShowLater(Node item, float duration, Node? parent, Spot spot, float delay) =>
        Loan.Of(item)
            .Later(
                delay,
                static call => call.pools.Show(call.item, call.duration, call.parent, call.spot),
                (pools: this, item, duration, parent, spot)
            );

    void Show(Node item, float duration, Node? parent, Spot spot)
    {
        item.SetActive(true);
        if (parent.Exists())
            item.SetParent(parent, keepWorldPose: true);
        // The position is set after the parent, because a local one counts from the new parent and
        // a world one must hold under it.
        if (spot.IsLocal)
            item.LocalPosition = spot.Position;
        else
            item.Position = spot.Position;
        // The duration counts from the showing, so a delay of 1 and a duration of 2 return the
        // copy after 3 seconds. At 0 the caller has to return it.
        if (duration > 0)
            PushObject(item.Name, item, duration);
    }
}
