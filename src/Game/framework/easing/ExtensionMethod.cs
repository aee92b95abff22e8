/*
 * Sets the begin scale first, because the ScaleEase overload it calls reads its start from the
 * node's LocalScale.
 */
namespace Matchkeep;

/// <summary>Shorthands for the <see cref="TweenManager"/>.</summary>
public static class ExtensionMethod
{
    public static void ScaleUP(this Node node, Vector3 begin, Vector3 end, TweenManager.EaseType easeType, float time)
    {
        node.LocalScale = begin;
        TweenManager.GetSharedInstance().ScaleEase(node, easeType, end, time);
    }
}
