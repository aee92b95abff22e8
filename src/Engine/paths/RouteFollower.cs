namespace Matchkeep.Engine;

/// <summary>Holds a node's place on a route. It writes the node's position only when it is moved or set.</summary>
public sealed class RouteFollower : Component
{
    public Route? Route { get; private set; }

    /// <summary>The place on the route, 0 to 1. Setting it puts the node there.</summary>
    public double Progress
    {
        get;
        set
        {
            field = Route.Clamp(value);
            if (Route is not null)
                Node.Position = Route.PointAt(field);
        }
    }

    /// <summary>Takes a route and goes to a place on it.</summary>
    public void Follow(Route route, double progress = 0)
    {
        Route = route;
        Progress = progress;
    }

    /// <summary>Walks a distance; a negative one goes back towards the start.</summary>
    public void Move(double distance)
    {
        if (Route is not null)
            Progress = Route.Travel(Progress, distance);
    }
}
