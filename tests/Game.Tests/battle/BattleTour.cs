/*
 * Walks battles through their screens and panels and takes a named snapshot at each stop. Nothing
 * here asserts a value: what is checked is that each screen can be reached by the clicks and waits
 * in the order written. Time moves in the chained Run and wait calls, so a Run before a Snap
 * decides how far an animation has come in the picture.
 */
namespace Matchkeep.Tests;

public sealed class BattleTour
{
    [Fact]
    public void The_tutorial()
    {
        using var game = Driver.InBattle(new() { Tutorial = true });

        for (var page = 1; page <= 5; page++)
            game.Run(1.75f).Snap($"battle/tutorial-{page}").Click($"Step{page}/Next");

        // The last page leads on to the first pick, so reaching it shows that the tutorial has let
        // go of the battle.
        game.WaitUntil(() => game.IsPicking);
    }

    [Fact]
    public void The_display_and_its_panels()
    {
        using var game = Driver.InBattle(new() { Weapons = [9, 14, 27] });

        game.Run(1).Snap("battle/pick");
        game.Click("PanelAbilitySelect/Info")
            .Run(0.5f)
            .Snap("battle/pick-details")
            .Click("PanelAbilitySelectInfo/Close");
        game.Pick().Run(0.7f).Snap("battle/wave-banner");
        game.Run(6).Click("PowerUps/Slot1").Run(0.2f).Snap("battle/power-up");
        game.Click("Arsenal").Run(0.5f).Snap("battle/power-ups");
        game.Click("PanelWeaponPowerUp/Slot2/Info").Run(0.5f).Snap("battle/weapon-info");
        // The info panel was opened from inside the power-ups panel, so it is closed first and
        // Done then closes the one beneath.
        game.Click("PanelWeaponInfo/Close").Click("Done");
        game.Click("Abilities").Run(0.5f).Snap("battle/abilities").Click("PanelAbilityInfo/Close");
        game.Click("Pause").Run(0.5f).Snap("battle/pause");
    }

    [Fact]
    public void A_cleared_wave_and_its_chest()
    {
        using var game = ShortBattle.Begin();
        // ClearWave returns once the wave number has moved on, so the loop stops at the start of
        // wave 5, the wave that drops the chest.
        while (game.Waves.wave < 5)
            game.ClearWave();

        game.WaitForEnemy().follower.Progress = 0.45;
        game.Run(1.5f).WaitForEnemy().AsDead();
        // The experience gained can open a pick, which would hold the battle, so picks are turned
        // down while waiting.
        game.SkipPicksUntil(() => game.IsShown("Exp")).Run(0.6f).Snap("battle/experience");
        game.SkipPicksUntil(() => game.IsShown("ChestReward")).Run(1).Snap("battle/chest");
    }

    [Fact]
    public void A_boss_brings_the_castle_down()
    {
        using var game = ShortBattle.Begin(new() { Tower = true, Castle = 3 }, ShortBattle.KingGloop);

        var boss = game.WaitForEnemy();
        game.WaitFor("BossBanner").Run(0.7f).Snap("battle/boss-banner");
        // Skips most of the walk: the warning comes up between 0.8 and 0.95 of the road.
        boss.follower.Progress = 0.8;
        game.WaitUntil(() => game.Waves.redBg!.IsWarning).Run(0.3f).Snap("battle/castle-warning");
        game.WaitUntil(GameInfo.IsGameOver).Run(0.25f).Snap("battle/castle-hit").Run(0.6f).Snap("battle/castle-fallen");
    }

    [Fact]
    public void What_no_mode_shows_at_present()
    {
        using var game = ShortBattle.Begin().Run(2);
        var (hud, intro) = (game.Hud, QuillMere.UITutorial.Instance!);
        hud.ShowScore();
        hud.UpdateStageGauge(1);
        hud.UpdateProgressPlayerPos(0.6f);
        hud.UpdateProgressAIPos(0.3f);
        hud.ShowAlarmUpgrade();
        game.Run(1).Snap("battle/race");

        // The intro is passed as the callback of the tap guide, so it opens only after the click
        // on TapGuide below.
        intro.ShowTapGuide(() => intro.Show(null));
        game.Run(0.3f).Snap("battle/tap-guide").Click("TapGuide");
        game.Run(1).Snap("battle/intro").Click("Intro/Ok");
    }

    [Fact]
    public void A_notice()
    {
        using var game = ShortBattle.Begin();

        // With the server stopped before the enemy dies, the report of the cleared wave gets no
        // answer and the notice comes up.
        game.StopServer().WaitForEnemy().AsDead();
        game.WaitFor("NoticePopup").Run(0.5f).Snap("battle/notice");
    }
}
