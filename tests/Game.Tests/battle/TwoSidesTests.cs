/*
 * Checks what the two sides of a duel share and what each does alone. BareDuel starts the match;
 * game.Side is the player's side and Rival the other, and both run in the same process, so their
 * waves, boards and abilities can be compared directly.
 */
namespace Matchkeep.Tests;

/// <summary>The rules between two sides, in a bare arena against the relay's AI rival.</summary>
public sealed class TwoSidesTests
{
    /// <summary>
    /// Looked up on each use, so it gives the other player of the duel running now.
    /// </summary>
    static Player Rival => PlayerManager.Instance!.GetOther()!;

    [Fact]
    public void The_rival_picks_moves_and_powers_up_and_each_wave_starts_on_both_sides_at_once()
    {
        using var game = BareDuel.Begin();
        Assert.True(Rival.IsAI && Rival.IsHost != game.Side.IsHost);
        game.Run(1).Snap("battle/versus-pick");

        game.WaitUntil(() => Rival.IsPlaying);
        Assert.True(game.Side.IsPlaying);
        Assert.Equal((1, 1), (game.Side.info.abilities.Count, Rival.info.abilities.Count));
        Assert.Contains(Rival.slotInfos, slot => slot.powerUpLevel > 1);

        // The wave's full number of moves; a board count below it means that the rival has made a
        // move.
        var moves = Rival.waveManager.newWaveInfo!.move;
        game.Run(2).WaitUntil(() => Rival.board.move < moves);

        game.WaitUntil(() => game.Waves.wave == 2 && game.Side.IsPlaying, 120);
        Assert.Equal((2, true), (Rival.waveManager.wave, Rival.IsPlaying));
        // Both sides must hold the very same wave object, not two equal ones.
        Assert.Same(game.Waves.newWaveInfo, Rival.waveManager.newWaveInfo);

        game.Hud.ShowMultiPlayDeckInfo();
        game.Click("Switch").Snap("battle/versus-decks");
        Assert.Equal(Rival.info.abilities.Count, game.FindAll("PanelMultiPlayDeckInfo/Ability").Count());
    }

    [Fact]
    public void A_hit_after_the_end_does_not_change_the_winner()
    {
        using var game = BareDuel.Begin();
        // The result is static, so this makes sure that the 1 below comes from this duel.
        Assert.Equal(0, PVPResult.win);

        // The rival's castle falls first. The equal blow to the player's own castle comes after
        // the end and must not turn the win around.
        Rival.DecreaseCastleHp(int.MaxValue);
        game.Side.DecreaseCastleHp(int.MaxValue);

        Assert.Equal(1, PVPResult.win);
    }
}
