namespace Matchkeep.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while the activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, bool additive) => (Name, IsAdditive) = (name, additive);

    /// <summary>Set to false to keep the present scene until it is set to true again.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    internal string Name { get; }

    internal bool IsAdditive { get; }
}
