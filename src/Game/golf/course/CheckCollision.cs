/*
 * Relays its node's contacts to the target node as named messages. On creation it subscribes to
 * the Solid and the Trigger found on the node, and Relay builds each message from the kind of
 * contact and its phase. The three use flags are read at every contact, so they can be switched
 * after creation.
 */
namespace Matchkeep;

/// <summary>Passes its node's contacts on to another node as messages, such as "OnCollisionEnter" or "OnTriggerExit2D".</summary>
public sealed class CheckCollision(Node target) : Component
{
    public bool useOnEnter;
    public bool useOnStay;
    public bool useOnExit;

    protected override void OnCreated()
    {
        if (Node.Get<Solid>() is { } solid)
        {
            // It is a collision only if neither side is a zone. Entering a zone therefore sends
            // "OnTriggerEnter".
            solid.Entered += other => Relay(useOnEnter, !solid.IsZone && !other.IsZone, "Enter", other);
            solid.Stayed += other => Relay(useOnStay, !solid.IsZone && !other.IsZone, "Stay", other);
            solid.Exited += other => Relay(useOnExit, !solid.IsZone && !other.IsZone, "Exit", other);
        }
        if (Node.Get<Trigger>() is { } area)
        {
            // Here both sides must be solid to make a collision, and the phase carries the 2D
            // suffix: two solid areas send "OnCollisionEnter2D".
            area.Entered += other => Relay(useOnEnter, area.IsSolid && other.IsSolid, "Enter2D", other);
            area.Stayed += other => Relay(useOnStay, area.IsSolid && other.IsSolid, "Stay2D", other);
            area.Exited += other => Relay(useOnExit, area.IsSolid && other.IsSolid, "Exit2D", other);
        }
    }

    void Relay(bool isWanted, bool isCollision, string phase, Component other)
    {
        if (isWanted)
            target.Send((isCollision ? "OnCollision" : "OnTrigger") + phase, other);
    }
}
