using Matchkeep.QM.Data;

namespace Matchkeep.Tests;

/// <summary>The steps that the stories about rewards share.</summary>
static class Stories
{
    extension(Driver game)
    {
        /// <summary>Nothing is left to be shown, and the top bar comes to rest on the server's balances.</summary>
        public Driver AssertSettled()
        {
            game.WaitForBalances();
            Assert.False(game.IsShown("OpenReward"));
            Assert.Empty(Reward.list);
            return game;
        }

        /// <summary>The count on a button of the home page; empty without a badge.</summary>
        public string BadgeOf(string button) =>
            game.IsShown($"Home/{button}/Badge") ? game.TextOf($"Home/{button}/Badge") : "";

        /// <summary>Loads the account again, as the return from a battle does.</summary>
        public Driver ReloadLobby()
        {
            Scenes.Load(SceneNames.LoadingData);
            return game.WaitForScene(SceneNames.LoadingData).WaitForScene(SceneNames.Lobby);
        }
    }
}
