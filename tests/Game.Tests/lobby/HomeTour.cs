namespace Matchkeep.Tests;

public class HomeTour
{
    [Fact]
    public void The_home_page_shows_the_account_and_its_chapter()
    {
        using var game = Driver.InLobby(player => (player.Wallet.Gold, player.Wallet.Gems) = (12480, 360));

        game.Run(2).Snap("lobby/home");

        Assert.Equal(["12480", "360"], [game.TextOf("TopBar/Gold"), game.TextOf("TopBar/Gem")]);
        Assert.StartsWith("1. ", game.TextOf("ChapterCard/Title"));
    }
}
