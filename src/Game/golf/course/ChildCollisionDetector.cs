namespace Matchkeep;

/// <summary>Tells other nodes, at every fixed step, that a collision of its node lasts.</summary>
public sealed class ChildCollisionDetector(params Node[] list) : Component
{
    const string Message = "OnCollisionStay";

    protected override void OnCreated()
    {
        var solid = Node.Get<Solid>();
        solid?.Stayed += other =>
        {
            if (!solid.IsZone && !other.IsZone)
                Array.ForEach(list, receiver => receiver.Send(Message, other));
        };
    }
}
