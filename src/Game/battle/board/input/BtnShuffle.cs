/*
 * Takes its price from the game properties on start and shows it on the button. A click goes
 * through only in a running game, on a board that is not busy and with enough stones; it then
 * takes the price, updates the display and starts the reshuffle.
 */
namespace Matchkeep;

/// <summary>Reshuffles the local board for power stones. The peer is not told, so it belongs in single play only.</summary>
public sealed class BtnShuffle : Component
{
    public readonly Label txtPrice;
    public int price = 100;

    public BtnShuffle() =>
        Mount(
            Kit.Button(
                    nameof(BtnShuffle),
                    Hue.Purple,
                    OnShuffle,
                    Kit.Column(2, Kit.Icon("shuffle", 62), Kit.Amount("stone", out txtPrice, TextSize.Small))
                )
                .Sized(116, 144)
                .Padded(6, 8, 6, 20)
        );

    public void Init() => txtPrice.Text = $"{price}";

    public void OnShuffle()
    {
        // Refusing a busy board keeps a second click from paying again while a reshuffle runs.
        if (!GameInfo.IsPlaying || PlayerManager.Instance?.GetPlayer() is not { board.IsBusy: false } player)
            return;
        if (player.info.PowerUpCoin < price)
        {
            UIGood.Instance?.ShowNeedMoreCoins();
            return;
        }
        GameSoundController.Play("btn_normal");
        player.info.PowerUpCoin -= price;
        UIIngame.Instance?.UpdateCoin(true);
        player.board.ShuffleBoard2();
    }

    protected override void OnStarted()
    {
        // Must come before Init, which writes the price to the label.
        price = GameInfo.Property.priceShuffleButton;
        Init();
    }
}
