/*
 * Shows one item on a clickable card, with a piece gauge below it if the constructor was asked for
 * one. The two SetInfo methods fill it either from loose values or from a catalogue item, and both
 * store the id that a click passes to the deck screen.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>A card that only shows a weapon or castle, as the deck's strip and the profiles do.</summary>
public sealed class BagMySlot : Component
{
    readonly ItemCard card;
    readonly PieceGauge? gauge;
    int itemId;

    public BagMySlot(float width = 186, float height = 240, bool showsPieces = false)
    {
        var column = Kit.Column(4, new ItemCard(width, height).As(out card)).Wide(width);
        gauge = showsPieces ? column.AddChild(new PieceGauge()) : null;
        Mount(Kit.Clickable(nameof(BagMySlot), OnRelease, column));
    }

    public void SetInfo(SpriteKind kind, int id, string name, int level, int curPiece, int totalPiece, int grade)
    {
        // Only weapons need the catalogue here. An unknown weapon or another kind gives null, and
        // the card then takes the hue of the enum's default class.
        var heroClass = kind switch
        {
            SpriteKind.SpriteWeapon => WeaponList.Get(id)?.Class,
            SpriteKind.SpriteCastle => ClassType.Castle,
            _ => null,
        };
        itemId = id;
        card.Face.Show(LoadThumSpriteStatic(kind, id), ItemFace.HueOf(heroClass ?? default), grade);
        card.nameTxt.Text = name;
        card.levelTxt.Text = kind == SpriteKind.SpriteCastle ? ItemCard.LevelText(level) : $"{level}";
        gauge?.Show(curPiece, totalPiece);
    }

    public void SetInfo(CatalogueItem item)
    {
        itemId = item.itemId;
        card.Show(item);
        if (item is PieceItem collected)
            gauge?.Show(collected);
    }

    public void OnRelease()
    {
        GameSoundController.Play("btn_normal");
        // Does nothing if no deck screen has been shown or it has no active weapon card with this
        // id.
        Bag.currentBag?.SetScrollPos(itemId);
    }
}
