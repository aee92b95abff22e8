/*
 * Shows one avatar, and asks the server to make it the player's when clicked. The mark does not
 * move on the click itself: it follows Account.profileThum, which changes only on success. The
 * owner's onChosen then redraws the grid.
 */
namespace Matchkeep;

/// <summary>One avatar of the grid. A click makes it the player's.</summary>
public sealed class ChangeThumBtn : Component
{
    readonly int thumId;
    readonly Action onChosen;
    readonly Image imgThum;
    readonly Widget imgSelected;

    public ChangeThumBtn(int thumId, Action onChosen)
    {
        (this.thumId, this.onChosen) = (thumId, onChosen);
        Mount(
            Kit.Clickable(
                $"Avatar{thumId}",
                OnRelease,
                Kit.Picture(180, 180).As(out imgThum),
                Kit.Highlight(Palette.Gold)
                    .Named("Selected")
                    .Holding(Kit.Icon("check", 76).At(Anchor.BottomRight, -6, -6))
                    .As(out imgSelected)
            )
        );
    }

    /// <summary>
    /// Safe to repeat: picture and mark are both set anew from the id and Account.
    /// </summary>
    public void Init()
    {
        MainUIManager.SetProfileThum(imgThum, thumId);
        imgSelected.SetActive(thumId == Account.profileThum);
    }

    void OnRelease()
    {
        GameSoundController.Play("btn_normal");
        QM.Http.Account.UpdateThum(thumId, OnUpdated);
    }

    void OnUpdated(int err, string? data)
    {
        if (err > 0)
            return;
        // Set before onChosen, whose redraw compares the ids with this field.
        Account.profileThum = thumId;
        onChosen();
    }
}
