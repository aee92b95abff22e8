namespace Matchkeep.Engine;

/// <summary>The root of one loaded tree. Its children count as having no parent.</summary>
public sealed class Scene : Node
{
    internal Scene(string name)
        : base(name) { }

    /// <summary>Gives the finished tree its first callbacks.</summary>
    internal void Open() => RefreshActivity();
}
