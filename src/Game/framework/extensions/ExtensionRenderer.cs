/*
 * Writes single drawing properties of a Visual, Material or Model, and adds two Shine effects that
 * run over time. Each Shine kills the tweens of its target, then plays two halves of equal length,
 * first to the shine colour and then to the resting one. Its timelines are made for that same
 * target, which is how the next Shine can stop them.
 */
namespace Matchkeep.QuillMere;

/// <summary>Setters for how a node is drawn.</summary>
public static class ExtensionRenderer
{
    public static void SetColor(this Visual visual, Color color) => visual.Color = color;

    public static void SetAlpha(this Visual visual, float a) => visual.Color = visual.Color.WithAlpha(a);

    public static void Enable(this Visual visual, bool on) => visual.Visible = on;

    /// <summary>Flashes a colour and settles on the one at rest, whatever an interrupted shine had left.</summary>
    public static void Shine(this Visual visual, Color shineColor, Color restColor, float duration)
    {
        Tweens.Kill(visual);
        new Timeline(visual).Add(visual.TintTo(shineColor, duration / 2)).Add(visual.TintTo(restColor, duration / 2));
    }

    public static void SetColor(this Model model, Color color) => model.Materials[0].Color = color;

    public static void SetAlpha(this Material material, float a) => material.Color = material.Color.WithAlpha(a);

    public static void Enable(this Model model, bool on) => model.Visible = on;

    public static void SetMaterial(this Model model, int index, Material material) => model.Materials[index] = material;

    public static void SetMaterials(this Model model, Material material) => Array.Fill(model.Materials, material);

    public static void SetMaterials(this Model model, Material[] materials) => model.Materials = materials;

    /// <summary>
    /// Builds a new array of the same length, so a model with three slots ends up with the one
    /// material in all three.
    /// </summary>
    public static void SetSharedMaterials(this Model model, Material material) =>
        model.SharedMaterials = Array.ConvertAll(model.SharedMaterials, _ => material);

    /// <summary>Flashes each of the model's own materials and settles on the colour of its shared one.</summary>
    public static void Shine(this Model model, Color shineColor, Material[] sharedMaterials, float duration)
    {
        Tweens.Kill(model);
        // Zip stops at the shorter array, so a material without a shared partner does not flash.
        // The starting colour is read here, before the timeline runs, so a flash begins wherever a
        // killed one stopped.
        foreach (var (material, rest) in model.Materials.Zip(sharedMaterials, (own, shared) => (own, shared.Color)))
            new Timeline(model).Add(Blend(material, material.Color, shineColor)).Add(Blend(material, shineColor, rest));

        Motion Blend(Material material, Color from, Color to) =>
            Tweens.Value(model, 0, 1, duration / 2, share => material.Color = Color.Lerp(from, to, share));
    }
}
