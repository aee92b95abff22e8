using System.Diagnostics.CodeAnalysis;

namespace Matchkeep.Engine;

/// <summary>Anything in a scene that can be destroyed while references to it live on: a node or a component.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; set; }
}

/// <summary>The one test for a cached reference. A null check alone does not see that its target was destroyed.</summary>
public static class EntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity, or null once it is gone, for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;

    /// <summary>Keeps a reference to something in the middle of a layout expression.</summary>
    public static T As<T>(this T entity, out T reference)
        where T : Entity => reference = entity;
}
