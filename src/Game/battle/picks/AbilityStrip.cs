/*
 * Shows a side's gained abilities as icons in a scrolling grid, or a note while there are none.
 * The number of icons in the grid is the only record of what has been drawn, so CatchUp suits a
 * strip that stays with one side. When the side may change, Rebuild must be called instead, since
 * it empties the grid first.
 */
namespace Matchkeep;

/// <summary>The icons of the abilities that a side has gained, in the order of gaining.</summary>
public sealed class AbilityStrip : Component
{
    const float Gap = 10;

    readonly Grid layerAbility;
    readonly Label emptyNote = Kit.Text("Ingame_Lang", "ABILITY_NONE").Tinted(Palette.Dusk).Wrapping();
    readonly float iconSize;
    readonly bool showsNames;

    public AbilityStrip(int columns, float height, bool showsNames = false)
    {
        this.showsNames = showsNames;
        layerAbility = Kit.Grid(columns, Gap).Named("Icons");
        // Shares a width of 780 among the columns and takes off the gap: 8 columns give 87.5, and
        // 4 give 185.
        iconSize = 780f / columns - Gap;
        Mount(Kit.Well(Kit.Scroll(layerAbility), emptyNote).Padded(14).FillWidth().Tall(height));
    }

    /// <summary>Adds the icons that are missing; a side's abilities only ever grow.</summary>
    public void CatchUp(Player side)
    {
        var abilities = side.info.abilities;
        foreach (var ability in abilities.Skip(layerAbility.Children.Count))
            layerAbility.AddChild(Icon(ability).Named("Ability"));
        emptyNote.SetActive(abilities.Count == 0);
    }

    public void Rebuild(Player side)
    {
        // Copied to a list because the loop takes children out of the grid it walks.
        foreach (var icon in layerAbility.Children.ToList())
        {
            // Leaving the grid brings its child count to zero, without which CatchUp would skip
            // the new side's first abilities.
            icon.SetParent(Node);
            icon.Hidden().Destroy();
        }
        CatchUp(side);
    }

    Widget Icon(AbilityBase ability) =>
        showsNames
            ? Kit.Column(
                0,
                new Image(ability.sprite).Sized(iconSize - 24),
                Kit.Label(ability.abilityInfo.name, TextSize.Small).Wrapping().Sized(iconSize, 68)
            )
            : new Image(ability.sprite).Sized(iconSize);
}
