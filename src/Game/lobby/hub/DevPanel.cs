/*
 * Lists the buttons that the DevEntries subclasses offer and runs the chosen one against the lobby
 * given to the constructor. A new subclass shows up here without a change to this class.
 */
namespace Matchkeep;

/// <summary>In the development build, opens the screens that no player's path reaches.</summary>
public sealed class DevPanel : Popup
{
    public DevPanel(MainUIManager hub) =>
        MountPopup(
            Kit.Popup(
                Kit.Label("Developer", TextSize.Title),
                Close,
                Kit.Well(Kit.Scroll(Kit.Grid(2, 16, DevEntries.OfEveryFeature().Select(entry => Entry(entry, hub)))))
                    .FillWidth()
                    .Tall(1000)
            )
        );

    /// <summary>
    /// Static, so the opener can stand on the home page before any panel has been built.
    /// </summary>
    public static Button Opener(Action onClick) =>
        Kit.IconButton("Dev", "wrench", onClick, Hue.Stone, 96).At(Anchor.Left, 40, -130);

    Button Entry(DevEntry entry, MainUIManager hub) =>
        Kit.Button(
                entry.Caption,
                Hue.Blue,
                () =>
                {
                    // The panel closes before the entry runs, so a popup that the entry opens
                    // doesn't meet this one still open.
                    Controller.ClosePopupImmediatly();
                    entry.Open(hub);
                },
                Kit.Label(entry.Caption)
            )
            .FillWidth()
            .Tall(108);
}
