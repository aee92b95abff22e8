/*
 * Mounts the loading screen with its progress gauge, which Load fills, and a message popup over a
 * dimmer that stays hidden until OpenPopupMessage shows both.
 */
namespace Matchkeep;

public sealed partial class Loading
{
    readonly Image loadingslider;
    readonly Widget bgBlack = Kit.Dim().Hidden();
    readonly MessagePopup msgPopup = new("wifi_off");

    Loading()
    {
        Mount(
            LinksScreen.Of(
                LinksScreen.Golfers(),
                LinksScreen.Footer(
                    Kit.Title("Ingame_Lang", "LOADING"),
                    Kit.Gauge(Hue.Gold, out loadingslider).Named("Progress").Tall(64)
                ),
                bgBlack,
                msgPopup
            )
        );
        loadingslider.Fill = 0;
    }

    public static IEnumerable<Node> Scene() => [new Loading()];
}
