/*
 * Walks through the screens of a match against the AI rival and takes a picture of each with Snap,
 * with a few checks on the way. One tour runs from the search to a surrender, one casts the five
 * raiding weapons, and one covers the notices, a victory and a match without a winner. The Run
 * before a Snap gives popups and effects time to appear.
 */
namespace Matchkeep.Tests;

public sealed class PvpTour
{
    [Fact]
    public void From_the_search_to_a_surrender()
    {
        using var game = Driver.InLobby().SearchRival().Run(0.5f).Snap("pvp/search");
        game.MeetAiRival().Snap("pvp/rival-found").EnterMatch().Run(1).Snap("pvp/pick");
        game.Click("Offer2").Run(1).Snap("pvp/picked");
        game.WaitUntil(() => game.Rival.info.abilities.Count > 0).Run(0.4f).Snap("pvp/rival-picked");
        Assert.Equal(PVPManager.Instance!.rivalData.nick, game.TextOf("GainedAbility/Owner"));

        // Straight on to the first boss.
        WaveParse.WaveList.waves.RemoveRange(1, 2);
        var player = game.PlayAs(Prowess.Casual);
        player.PlayUntil(() => game.Side.IsPlaying && game.Waves.waveTime > 16);
        game.Snap("pvp/battle");
        // With the second and third waves taken out of the list, the former fourth comes as wave
        // 2. Both conditions are needed, as the boss may enter some time after the wave has begun.
        player.PlayUntil(() =>
            game.Waves is { wave: 2, IsClearWave: false }
            && game.Side.enemyManager.enemyList.Exists(enemy => enemy.IsBoss)
        );
        game.Run(3).Hud.ShowBossMsg(qxJsonTable.getLocalData("Ingame_Lang", "INVULNERABLE_ENEMY"));
        game.Run(0.6f).Snap("pvp/boss");

        game.Click("Decks").Click("Switch").Snap("pvp/decks").Click("PanelMultiPlayDeckInfo/Close");
        game.Click("Surrender").Run(0.5f).Snap("pvp/surrender").Click("SurrenderPopup/Yes");
        game.WaitFor("UIResultPVP/Continue").Run(3).Snap("pvp/defeat");
        Assert.Equal(0, PVPResult.win);
    }

    [Fact]
    public void The_five_weapons_that_act_on_the_other_side()
    {
        var game = Driver.InMatch(new() { Weapons = [10, 20, 30, 40, 50] });
        using var arena = new Arena(game.WaitUntil(() => game.Side.IsPlaying));
        game.Run(5);

        arena.Cast(10, size: 4).Run(1.15f).Game.Snap("pvp/raid-castle").Run(5);
        arena.Cast(20, size: 4).Run(1.3f).Game.Snap("pvp/raid-hex").Run(5);
        arena.Cast(30, size: 5).Run(1.5f).Game.Snap("pvp/raid-vines");
        // The vines must hold at least one of the rival's blocks, so the picture cannot pass
        // without them.
        Assert.Contains(game.Rival.board.GetBlocks(), hero => !hero.bPossibleMove);
        arena.Cast(40, size: 4).Run(1.1f).Game.Snap("pvp/raid-mortar").Run(2);
        arena.Cast(50, size: 4).Run(1.1f).Game.Snap("pvp/raid-stones");
    }

    [Fact]
    public void The_notices_and_a_victory()
    {
        using var game = Driver.InMatch();
        game.WaitUntil(() => game.Side.IsPlaying)
            .Run(4)
            .Click("Pause")
            .Run(0.5f)
            .Snap("pvp/leave")
            .Click("PausePopup/No");
        // Called directly, since the AI rival does not leave by itself.
        NetworkManager.Instance!.ShowBattleLostOpponentPopup();
        game.Run(0.7f).Snap("pvp/opponent-left").Click("NoticePopup/Yes");
        game.WaitFor("UIResultPVP/Player/Winner").Run(3).Snap("pvp/victory");

        game.RestartIntoLobby().SearchRival().MeetAiRival().EnterMatch();
        game.WaitUntil(() => game.Side.IsPlaying).AwaitsPongs = false;
        game.StopServer().WaitFor("NoticePopup").Run(0.5f).Snap("pvp/connection-lost");
        // The server is back before the notice is accepted, yet the match must still end without a
        // winner.
        game.StartServer().Click("NoticePopup/Yes").WaitFor("UIResultPVP/Continue").Run(3).Snap("pvp/no-winner");
        Assert.Equal(qxJsonTable.getLocalData("Ingame_Lang", "NO_WINNER_TITLE"), game.TextOf("UIResultPVP/Title"));
        Assert.False(game.IsShown("UIResultPVP/Winner"));
    }
}
