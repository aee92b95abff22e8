/*
 * Builds the popup's widgets once, in the constructor. SetInfo later fills and toggles them: it
 * adds item cards to infoPanel, where emptySlot and swapArrow stay mounted and are shown or hidden
 * as needed. A subclass constructor runs after this one, so it can append its own buttons to
 * Extras.
 */
namespace Matchkeep;

public abstract partial class GolfItemPopup<T>
{
    /// <summary>How far from the middle the two cards of a comparison stand.</summary>
    const float CardShift = 270;

    readonly Label nameTxt = Kit.Label("", TextSize.Title).Named("Title");
    readonly Widget infoPanel = Kit.Stack().Named("Details").FillWidth();
    /// <summary>
    /// Stands CardShift left of the middle, just where SetInfo puts the card of the equipped item,
    /// so one or the other takes that side.
    /// </summary>
    readonly Widget emptySlot = Kit.Well(Kit.EmptyNote("plus", Kit.Text("Bag_Lang", "EMPTY_SLOT")).Configured(Narrow))
        .Named("EmptySlot")
        .Wide(GolfDetailInfo<T>.Width)
        .FillHeight()
        .Offset(-CardShift, 0);
    readonly Image swapArrow = Kit.Icon("arrow_right", 110).At(Anchor.Top, 0, 150).With(new Bob(swell: 0.08f));
    readonly Image upGradeArrow = Kit.Picture("kit/upgrade_arrow")
        .Named("Arrow")
        .Floating()
        .At(Anchor.TopLeft, -12, -20);
    readonly Label price;
    readonly Button equipeBtn;
    readonly Button upgradeBtn;

    protected GolfItemPopup()
    {
        equipeBtn = Kit.Button("Equip", Hue.Blue, OnEquipRelease, "Bag_Lang", "EQUIP").FillWidth().Tall(148);
        upgradeBtn = ItemPopup<T>
            .PaidButton("Upgrade", "UPGRADE", "gold", OnLevelUp, out price)
            .FillWidth()
            .Holding(upGradeArrow);
        // Extras must exist before MountPopup places it. OnAbilityRelease is virtual, and the
        // delegate made here already binds to the override of the object's own class.
        Extras = Kit.Row(28, Extra("Abilities", "question", "ABILITIES", OnAbilityRelease));
        MountPopup(
            Kit.Popup(
                    nameTxt,
                    Close,
                    infoPanel.Holding(emptySlot, swapArrow),
                    Extras,
                    Kit.Row(28, equipeBtn, upgradeBtn).FillWidth()
                )
                .Wide(1010)
        );
    }

    /// <summary>The row of the buttons that lead to further screens.</summary>
    protected Row Extras { get; }

    protected static Button Extra(string name, string icon, string key, Action onClick) =>
        Kit.Button(name, Hue.Purple, onClick, Kit.Icon(icon, 56), Kit.Text("Bag_Lang", key)).Sized(434, 104);

    static void Narrow(Column note)
    {
        note.SetActive(true);
        note.GetBelow<Label>()!.Wide(340);
    }
}
