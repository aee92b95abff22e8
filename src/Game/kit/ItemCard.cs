/*
 * Lays a name and a level over an ItemFace, which is empty with one star until Show is called with
 * an item.
 */
namespace Matchkeep;

/// <summary>A weapon's or castle's face with its name at the foot and its level on the corner.</summary>
public sealed class ItemCard : Widget
{
    public readonly ItemFace Face;
    public readonly Label nameTxt;
    public readonly Label levelTxt;

    public ItemCard(float width, float height)
    {
        var textSize = width < 280 ? TextSize.Small : TextSize.Body;
        // The face keeps this strip free, and the name fills it exactly: it is 18 shorter than the
        // strip and raised by 18.
        var footer = textSize * 2.9f;
        this.Holding(
            new ItemFace(width, height, footer).As(out Face),
            Kit.Label("", textSize)
                .Named("Name")
                .Sized(width * 0.83f, footer - 18)
                .Wrapping()
                .At(Anchor.Bottom, 0, 18)
                .As(out nameTxt),
            Kit.Pill(Kit.Label("", textSize).Tinted(Palette.Gold).As(out levelTxt))
                .Named("Level")
                .Padded(17, 6)
                .Floating()
                .At(Anchor.TopLeft, -5, -7)
        );
    }

    public static string LevelText(int level) => $"Lv {level}";

    /// <summary>
    /// Needs an item, though the face alone would accept null. A castle of level 7 reads "Lv 7",
    /// other items just "7".
    /// </summary>
    public void Show(CatalogueItem item)
    {
        Face.Show(item);
        nameTxt.Text = item.name;
        levelTxt.Text = item is QM.Data.Castle ? LevelText(item.level) : $"{item.level}";
    }
}
