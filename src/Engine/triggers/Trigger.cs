namespace Matchkeep.Engine;

/// <summary>
/// An area that moves with its node and notices others in it at each fixed step. It takes part while it is shown, so
/// <see cref="Component.Enabled"/> arms and disarms it. One that nobody listens to is only ever looked at.
/// </summary>
public sealed class Trigger : Component
{
    readonly Vector2 size;
    readonly float radius;
    List<Contact> contacts = [];
    List<Contact> earlierContacts = [];

    /// <summary>Counts the showings, so that a pooled body that left and came back between two steps is a newcomer.</summary>
    int showing;

    Trigger(Vector2 size, float radius) => (this.size, this.radius) = (size, radius);

    readonly record struct Contact(Trigger Other, int Showing);

    public event Action<Trigger>? Entered;

    /// <summary>At every step after the entry.</summary>
    public event Action<Trigger>? Stayed;

    /// <summary>Also when the other is disabled or destroyed.</summary>
    public event Action<Trigger>? Exited;

    /// <summary>The area's centre in the node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The layers that it is on, one bit each.</summary>
    public int Layers { get; set; } = 1;

    /// <summary>The layers that it notices.</summary>
    public int Senses { get; set; } = ~0;

    /// <summary>Two solid ones are said to collide. Nothing is pushed: it only tells listeners what kind of contact it is.</summary>
    public bool IsSolid { get; set; }

    public Rect Bounds => Measure().Bounds;

    internal bool IsListening => Entered is not null || Stayed is not null || Exited is not null;

    public static Trigger Circle(float radius) => new(Vector2.Zero, radius);

    /// <summary>A box stays upright: on a turned node it grows to hold the turned box.</summary>
    public static Trigger Box(float width, float height) => new(new(width, height), 0);

    public bool Overlaps(Trigger other) => Measure().Overlaps(other.Measure());

    internal Area Measure()
    {
        var flat = Node.WorldMatrix.Flattened;
        var stretch = Math.Max(float.Hypot(flat.M11, flat.M12), float.Hypot(flat.M21, flat.M22));
        return new(Rect.Around(Offset, size).Transformed(flat), radius * stretch);
    }

    internal void Sense(in Area area, ReadOnlySpan<(Trigger Trigger, Area Area)> all)
    {
        (contacts, earlierContacts) = (earlierContacts, contacts);
        contacts.Clear();
        var sensing = showing;
        foreach (ref readonly var body in all)
        {
            var other = body.Trigger;
            if ((other.Layers & Senses) == 0 || !area.Overlaps(body.Area) || other.Node == Node || !other.IsShown)
                continue;
            var contact = new Contact(other, other.showing);
            contacts.Add(contact);
            Guard.Run(earlierContacts.Remove(contact) ? Stayed : Entered, other);
            // A trap that disarms itself on the first enemy must not catch a second in the same step.
            if (!IsShown || showing != sensing)
                return;
        }
        for (var i = 0; i < earlierContacts.Count; i++)
            Guard.Run(Exited, earlierContacts[i].Other);
    }

    protected override void OnShown()
    {
        showing++;
        Triggers.Shown.Add(this);
    }

    protected override void OnHidden()
    {
        contacts.Clear();
        Triggers.Shown.Remove(this);
    }
}
