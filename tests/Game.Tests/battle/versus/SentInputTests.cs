/*
 * Records which messages the local side sends for taps, swaps and power-ups. The constructor
 * starts a match with one weapon, clears the abilities and puts a recording delivery in place of
 * the network's own. Each test then acts through the pointer or the arena and compares the types
 * in sent, in order.
 */
using System.Runtime.CompilerServices;
using static Matchkeep.PROTOCOL;

namespace Matchkeep.Tests;

/// <summary>What the local side tells its peer, read from the messages that it hands to the line.</summary>
public sealed class SentInputTests : IDisposable
{
    const int TinkerGun = 36;

    readonly Arena arena;
    readonly List<PROTOCOL?> sent = [];

    public SentInputTests()
    {
        var game = Driver.InMatch(new() { Weapons = [TinkerGun] });
        arena = new(game.WaitUntil(() => game.Side.IsPlaying));
        arena.Side.info.abilities.Clear();
        // Replaced only after the wait, so that messages from the start of the match are not
        // recorded.
        DeliveryOf(NetworkManager.Instance!) = new("me", (_, text) => Note(Envelope.Parse(text)));
        IsOffline(NetworkManager.Instance!) = false;
    }

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Only_a_tap_that_fires_is_sent()
    {
        var player = arena.Game.PlayAs();
        var cell = arena.Hero(ClassType.Thief, BlockType.Cross).square!;
        // Without an enemy neither the item nor its neighbour may fire, so nothing is sent. The
        // same tap counts once an enemy is there.
        player.Tap(cell).Tap(cell.left!);
        Assert.Empty(sent);

        arena.Spawn();
        player.Tap(cell).WaitForBoard();
        Assert.Equal([PROTOCOL_ZRV_USEITEM], sent);
    }

    [Fact]
    public void A_swapped_item_fires_without_an_enemy_and_only_the_swap_is_sent()
    {
        BoardText.Lay(arena.Board, "WWAGT AGWMA TMG*AT GTWMW MAGTA");
        var item = arena.Board.squares[2][2].block!;

        arena.Game.PlayAs().Drag(item.square!, item.square!.left!).WaitForBoard();

        // Shows that the item did fire, though no message of its own follows the swap.
        Assert.Contains(item, arena.Board.removeTargetBlocks);
        Assert.Equal([PROTOCOL_ZRV_BLOCKMOVE], sent);
    }

    [Fact]
    public void A_bought_power_up_is_announced_and_a_free_one_is_not()
    {
        var gun = arena.Slot(ClassType.Gunner);
        arena.Cast(TinkerGun, size: 4).Run(1);
        Assert.Equal((2, 0), (gun.powerUpLevel, sent.Count));

        // Exactly the price, the least that can pay for it.
        arena.Side.info.PowerUpCoin = gun.powerUpPrice;
        arena.Game.Click("PowerUps/Slot4");
        Assert.Equal([PROTOCOL_ZRV_WEAPONLEVELUP], sent);
    }

    void Note(Envelope message)
    {
        if (message.Seq > 0)
            sent.Add(message.Type);
    }

    /// <summary>
    /// Returns a reference to the private field, so assigning to the call writes the field. The
    /// name must match it exactly, or the call throws at run time.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "delivery")]
    static extern ref EventDelivery? DeliveryOf(NetworkManager network);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_bDontSendPacket")]
    static extern ref bool IsOffline(NetworkManager network);
}
