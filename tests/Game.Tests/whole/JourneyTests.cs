using System.Text.Json;

namespace Matchkeep.Tests;

/// <summary>A new player's first day, by the pointer alone. Nothing is given to the account that it has not earned.</summary>
public sealed class JourneyTests : IDisposable
{
    const int MostAttempts = 6;

    /// <summary>What a player clicks to get on, the foremost first.</summary>
    static readonly string[] Onward =
    [
        "MessagePopup/Ok",
        "OneMore/Decline",
        "OpenRewardAtOnce/Continue",
        "OpenReward/Tap",
        "Continue",
        "Confirm",
        "Close",
        "Back",
        "BottomBar/Home",
    ];

    readonly Driver game = Driver.Launch(new() { SkipsStory = false });
    int battles;

    public void Dispose() => game.Dispose();

    [Fact]
    public void From_the_story_to_the_arena_and_back_after_a_restart()
    {
        game.FrameTime = 1 / 30f;

        game.Click("Skip").Click("SignIn/Guest").WaitFor("Tutorial");
        Fight();
        for (var chapter = 1; chapter <= 3; chapter++)
            Clear(chapter);
        Shop();
        ClaimMissions();
        ClimbTower();
        MeetRival();

        var before = Progress();
        game.StopServer().StartServer().Restart();
        GoHome();
        Assert.Equal(before, Progress());
        Assert.StartsWith("4. ", game.TextOf("ChapterCard/Title"));
    }

    void Clear(int chapter)
    {
        for (var attempt = 1; !HasCleared(chapter); attempt++)
        {
            Assert.True(attempt <= MostAttempts, $"Chapter {chapter} was lost {MostAttempts} times.");
            game.Clock.Advance(TimeSpan.FromMinutes(Account.staminaRefillMinute * Chapter.currentChapter!.stamina));
            OpenChests();
            Upgrade();
            Assert.StartsWith($"{chapter}. ", game.TextOf("ChapterCard/Title"));
            game.Click("Home/Play").WaitForScene(SceneNames.Battle);
            Fight();
        }
        Gains(() => game.Click("Home/Chapters").Click($"Chapter{chapter}/ClearReward").CloseReveal());
    }

    /// <summary>Takes a break for each chest.</summary>
    void OpenChests()
    {
        foreach (var slot in Enumerable.Range(1, 4).Select(number => $"Slot{number}").Where(game.CanClick))
        {
            game.Click(slot).Click("OpenChestPopup/Unlock").WaitUntilGone("OpenChestPopup");
            game.Clock.Advance(
                game.ReadAccount(player => player.ChestSlots.Max(chest => chest?.ReadyAt))!.Value
                    - game.Clock.GetUtcNow()
            );
            Gains(() => game.Run(1).Click(slot).CloseReveal());
        }
    }

    void Upgrade()
    {
        game.Click("BottomBar/Deck");
        foreach (var id in game.ReadAccount(player => player.Decks[0].Weapons))
            while (WeaponList.Get(id) is { CanPayForNextLevel: true, HasPiecesForNextLevel: true, level: var level })
            {
                game.Click($"Weapon{id}").Click("WeaponPopup/Upgrade").Click("WeaponPopup/Close");
                Assert.Equal(level + 1, game.ReadAccount(player => player.Weapons[id].Level));
            }
        GoHome();
    }

    void Shop()
    {
        Gains(() => game.Click("BottomBar/Shop").Click("Shop/FreeChest").CloseReveal());
        Gains(() => game.Click("BottomBar/Shop").Click("Chest3").Click("ShopChestPopup/Buy").CloseReveal());
        Upgrade();
        Assert.True(game.ReadAccount(player => player.Weapons.Values.Any(weapon => weapon.Level > 1)));
    }

    void ClaimMissions()
    {
        game.Click("Home/Missions").Click("PlayChapter/Claim").Run(3);
        Assert.True(game.ReadAccount(player => player.Missions.Points) > 0);
        GoHome();
    }

    void ClimbTower()
    {
        game.Click("Home/Tower").Click("InfinitePopup/Start").WaitForScene(SceneNames.Battle);
        game.WaitUntil(() => game.IsPicking).PlayAs().PlayUntil(() => game.Waves.wave > 3);
        Fight(Prowess.Idle);
        Assert.True(game.ReadAccount(player => player.Tower.BestWave) >= 3);

        game.AddRival("Rosalind", towerScore: 1).Click("BottomBar/Ranking").Click("TowerTab");
        Assert.Equal([(Account.nick, 1, true), ("Rosalind", 2, false)], Rows());
        Assert.Equal(1, game.Find<RankList>("MyRank").myRank);
        GoHome();

        List<(string, int, bool)> Rows() =>
            [.. RankingPageTests.Board(game).Select(row => (row.Nick, row.Rank, row.IsMine))];
    }

    void MeetRival()
    {
        var gold = game.ReadAccount(player => player.Wallet.Gold);
        game.SearchRival().MeetAiRival().EnterMatch().PlayAs().PlayToEnd();
        game.WaitFor("UIResultPVP/Continue").AwaitsPongs = false;
        GoHome();
        Assert.True(game.ReadAccount(player => player.Wallet.Gold) > gold);
    }

    void Fight(Prowess prowess = Prowess.Good)
    {
        game.PlayAs(prowess, seed: ++battles).PlayToEnd();
        GoHome();
    }

    /// <summary>Does something that must add to the purse, and returns to the home page.</summary>
    void Gains(Action deed)
    {
        var gold = game.ReadAccount(player => player.Wallet.Gold);
        deed();
        GoHome();
        Assert.True(game.ReadAccount(player => player.Wallet.Gold) > gold);
    }

    void GoHome()
    {
        for (var clicks = 0; !(game.Run(1).IsAtHome && game.Run(1).IsAtHome); clicks++)
        {
            Assert.True(clicks < 90, $"No way home from: {string.Join(" | ", game.TextsOf())}");
            if (Onward.FirstOrDefault(game.CanClick) is { } control)
                game.Click(control);
        }
        game.WaitForBalances();
    }

    bool HasCleared(int chapter) => game.ReadAccount(player => player.Chapters.GetValueOrDefault(chapter)?.Clears > 0);

    string Progress() =>
        game.ReadAccount(player =>
            JsonSerializer.Serialize<object[]>([
                player.Nick,
                player.Level,
                player.Wallet,
                player.Weapons,
                player.Chapters,
            ])
        );
}
