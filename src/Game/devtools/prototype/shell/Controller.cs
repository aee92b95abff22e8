/*
 * Fills a gauge at a steady pace, tied to elapsed time and not to any loading work, and then opens
 * the prototype lobby.
 */
namespace Matchkeep;

/// <summary>The prototype's loading scene: a gauge that fills in two seconds.</summary>
public sealed class Controller : Component
{
    const float FillPerSecond = 0.5f;

    readonly Image imgLoadingGauge;
    bool bLoadingDone;

    Controller() =>
        Mount(
            Canvas.OnScreen(
                0,
                Title.Poster(),
                Kit.Gauge(Hue.Gold, out imgLoadingGauge).Sized(800, 64).At(Anchor.Bottom, 0, 130)
            )
        );

    public static IEnumerable<Node> Scene() => [new Controller()];

    protected override void OnStarted() => imgLoadingGauge.Fill = 0;

    protected override void OnFrame()
    {
        imgLoadingGauge.Fill += Time.Delta * FillPerSecond;
        if (bLoadingDone || imgLoadingGauge.Fill < 1)
            return;
        // Set before the load is requested, so that further frames with a full gauge do not
        // request it again.
        bLoadingDone = true;
        Scenes.Load(SceneNames.PrototypeLobby);
    }
}
