/*
 * Lays out the smoke test's screen, with the list of answers, two probes and buttons for the match
 * server and the lobby. The request code calls Report once for each answer, and each call appends
 * a panel to the answers grid, so the list reads in order of arrival.
 */
namespace Matchkeep;

public sealed partial class TestManager
{
    readonly Grid answers = Kit.Grid(2, 12).Named("Answers");

    TestManager() =>
        Mount(
            DevScreen
                .Of(
                    "Smoke test",
                    Kit.Well(answers.At(Anchor.Top)).FillParent(),
                    new Test(),
                    new FPSDisplay(),
                    Kit.Label("P saves a screenshot").Tinted(Palette.Dusk),
                    Kit.Row(
                            16,
                            DevScreen.Button("Connect", Hue.Green, ConnectPVPServer),
                            DevScreen.Button("Disconnect", Hue.Red, DisconnectPVPServer),
                            DevScreen.Button("Lobby", Hue.Gold, OnMainUI)
                        )
                        .FillWidth()
                )
                .With(new ScreenShot())
        );

    public static IEnumerable<Node> Scene() => [new TestManager()];

    /// <summary>
    /// Only a code above 0 counts as an error: 0 gives a check mark and "GetInfo", while 7 gives a
    /// warning and "GetInfo: 7".
    /// </summary>
    void Report(string name, int errorCode) =>
        answers.AddChild(
            Kit.Panel(
                    Kit.Row(
                            12,
                            Kit.Icon(errorCode > 0 ? "warning" : "check", 52),
                            Kit.Label(errorCode > 0 ? $"{name}: {errorCode}" : name, TextSize.Small)
                                .FillWidth()
                                .Aligned(TextAlign.Left)
                        )
                        .FillWidth()
                )
                .FillWidth()
        );
}
