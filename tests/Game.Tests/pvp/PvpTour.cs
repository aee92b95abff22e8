namespace Matchkeep.Tests;

public sealed class PvpTour
{
    [Fact]
    public void From_the_search_to_a_surrender()
    {
        using var game = Driver.InLobby().SearchRival().Run(0.5f).Snap("pvp/search");
        game.MeetAiRival().Snap("pvp/rival-found").EnterMatch().Run(1).Snap("pvp/pick");
        game.Click("Offer2").Run(1).Snap("pvp/picked");

        var player = game.PlayAs(Prowess.Casual);
        player.PlayUntil(() => game.Side.IsPlaying && game.Waves.waveTime > 16);
        game.Snap("pvp/battle");
        player.PlayUntil(() =>
            game.Waves is { wave: 4, IsClearWave: false }
            && game.Side.enemyManager.enemyList.Exists(enemy => enemy.IsBoss)
        );
        game.Run(3).Snap("pvp/boss");

        game.Click("Decks").Click("Switch").Snap("pvp/decks").Click("PanelMultiPlayDeckInfo/Close");
        game.Click("Surrender").Run(0.5f).Snap("pvp/surrender").Click("SurrenderPopup/Yes");
        game.WaitFor("UIResultPVP/Continue").Run(3).Snap("pvp/defeat");
        Assert.Equal(0, PVPResult.win);
    }
}
