/*
 * Opens over the single-play pick so that its offers can be read at full size. Init copies the
 * pick's title and hands each button's current ability to the row at the same place, and the row
 * shows it or hides. The rows do not follow later changes to the buttons, so Init has to run at
 * each opening. Closing only hides the popup and leaves the pick as it was.
 */
namespace Matchkeep;

/// <summary>The offers of a pick with their descriptions in full size.</summary>
public sealed class PanelAbilitySelectInfo : Component
{
    readonly Label txtLv = Kit.Label("", TextSize.Title);
    readonly PanelAbilitySelectInfoItem[] itemList =
    [
        .. Enumerable.Range(0, AbilityPick.OfferCount).Select(_ => new PanelAbilitySelectInfoItem()),
    ];

    /// <summary>
    /// The dimmed backdrop closes the popup just as its own close control does.
    /// </summary>
    public PanelAbilitySelectInfo() =>
        Mount(
            Kit.Stack(
                    Kit.Dim(OnClose).Tinted(Palette.Dim.WithAlpha(0.94f)),
                    Kit.Popup(txtLv, OnClose, itemList.Nodes()).With(new PopIn())
                )
                .FillParent()
                .Hidden()
        );

    public void Init(PanelAbilitySelect pick)
    {
        Node.SetActive(true);
        txtLv.Text = pick.textLevel.Text;
        // Zip stops at the shorter list; both are built from AbilityPick.OfferCount, so no offer
        // is left out.
        foreach (var (item, offer) in itemList.Zip(pick.btnList))
            item.Show(offer.abilInfo);
    }

    public void OnClose()
    {
        Node.SetActive(false);
        GameSoundController.Play("btn_x");
    }
}

/// <summary>One offer's row. It hides while the offer holds no ability.</summary>
public sealed class PanelAbilitySelectInfoItem : Component
{
    readonly Image imgIcon;
    readonly Label txtName;
    readonly Label txtDesc;

    public PanelAbilitySelectInfoItem() =>
        Mount(Kit.Panel(AbilityRow.Layout(out imgIcon, out txtName, out txtDesc)).FillWidth().Tall(240));

    public void Show(AbilityBase? ability)
    {
        // A record can only come from an ability that is not null, which is why the ability needs
        // no check of its own below.
        var record = ability?.FindAbilityInfo();
        Node.SetActive(record is not null);
        if (record is not null)
            (imgIcon.Picture, txtName.Text, txtDesc.Text) = (ability!.sprite, record.name, record.desc);
    }
}
