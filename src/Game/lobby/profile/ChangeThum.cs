/*
 * Holds one button per avatar and redraws them when shown and after a choice, so that the mark
 * moves from the old avatar to the new.
 */
namespace Matchkeep;

/// <summary>The grid of avatars to choose from.</summary>
public sealed class ChangeThum : Popup
{
    readonly List<ChangeThumBtn> thumList;

    public ChangeThum()
    {
        // Range takes a count, so the ids run from 1 to thumLimit + 1 inclusive.
        thumList = [.. Enumerable.Range(1, MainUIManager.thumLimit + 1).Select(id => new ChangeThumBtn(id, OnChosen))];
        MountPopup(
            Kit.Popup(
                Kit.Title("Main_Lang", "CHANGE_THUM"),
                Controller.ClosePopup2,
                Kit.Well(Kit.Grid(4, 14, thumList.Select(button => button.Node))).FillWidth()
            )
        );
    }

    protected override void OnShown() => InitList();

    void InitList() => thumList.ForEach(button => button.Init());

    void OnChosen()
    {
        InitList();
        MainUIManager.Instance?.home.OnProfileChanged();
    }
}
