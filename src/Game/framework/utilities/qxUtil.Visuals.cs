namespace Matchkeep;

public sealed partial class qxUtil
{
    // Pulses come by the dozen in a busy battle, so each is made anew from a spare once it is over. Set its delay or
    // name at once, or add it to a timeline, and keep no reference to it.

    public static Timeline DOBigToSmallFixed(Node node, float big, float small, float duration) =>
        Timeline.OneShot(node).Add(node.ScaleTo(big, duration / 2)).Add(node.ScaleTo(small, duration / 2));

    /// <summary>Adds <paramref name="big"/> to the scale and then <paramref name="small"/>, as in 0.5 and -0.5.</summary>
    public static Timeline DOBigToSmall(Node node, float big, float small, float duration) =>
        Timeline.OneShot(node).Add(node.ScaleBy(big, duration / 2)).Add(node.ScaleBy(small, duration / 2));

    public static Timeline DOFadeInOut(Visual visual, float duration) =>
        Timeline.OneShot(visual).Add(visual.FadeTo(1, duration / 2)).Add(visual.FadeTo(0, duration / 2));

    /// <summary>Puts one material into every slot of a model.</summary>
    public static void SetMaterial(Node target, Material material) => (target as Model)?.SetMaterials(material);

    /// <summary>Fills each label, shown or not, whose name binds it to a text, as "Title.Main_Lang.CONFIRM" does.</summary>
    public static void SetAllTextWithLang(Node? root)
    {
        foreach (var label in root.OrNull()?.GetAllBelow<Label>(includeInactive: true) ?? [])
        {
            if (label.Name.Split('.') is [_, { Length: > 0 } table, { Length: > 0 } key, ..])
                label.Text = qxJsonTable.getLocalData(table, key);
        }
    }
}
