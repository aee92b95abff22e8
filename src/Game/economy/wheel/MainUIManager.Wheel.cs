/*
 * Opens the wheel page for the hub and lists two developer entries that do the same by hand. Each
 * entry first requests the wheel from the server, because OpenSpin shows what was received last.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    /// <summary>
    /// Built on the first opening and reused after that.
    /// </summary>
    Spin spinPage => field ??= AddOverlay(new Spin());

    /// <summary>Shows the wheel that the server sent last; <paramref name="cb"/> runs when it has closed.</summary>
    public void OpenSpin(SpinKind spinKind, Action? cb = null)
    {
        spinPage.Node.SetActive(true);
        spinPage.SetInfo(spinKind, cb);
    }
}

sealed class WheelDevEntries : DevEntries
{
    public override IEnumerable<DevEntry> All => [Entry("Free wheel", SpinKind.Free), Entry("Gem wheel", SpinKind.Gem)];

    static DevEntry Entry(string caption, SpinKind kind) =>
        new(
            caption,
            hub =>
                QM.Http.Spin.GetInfo(
                    (err, _) =>
                    {
                        // With an err above 0 the wheel is not opened.
                        if (err <= 0)
                            hub.OpenSpin(kind);
                    }
                )
        );
}
