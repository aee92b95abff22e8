namespace Matchkeep.Tests;

public class BattleMonkeyTests : MonkeyTest
{
    [Theory, MemberData(nameof(Seeds))]
    public void A_chapter_leads_through_its_result_to_the_lobby(int seed) => Fight(new() { Level = 20 }, seed);

    [Theory, MemberData(nameof(Seeds))]
    public void A_tower_run_leads_through_its_result_to_the_lobby(int seed) => Fight(new() { Tower = true }, seed);

    [Theory, MemberData(nameof(Seeds))]
    public void A_match_leads_through_its_result_to_the_lobby(int seed)
    {
        using var game = Driver.InMatch(setup: new() { Seed = seed });
        game.AwaitsPongs = false;

        Loose(game, seed, Mishaps.None, "SurrenderPopup/Yes").Play(80);
        Loose(game, seed, Mishaps.BadServer).Play(80, until: HasLeft).GoHome();
    }

    [Theory, MemberData(nameof(Seeds))]
    public void A_search_for_a_rival_can_go_wrong_at_any_moment(int seed)
    {
        using var game = Driver.InLobby(setup: new() { Seed = seed }).SearchRival();
        if (seed % 3 > 0)
            game.MeetAiRival();

        Loose(game, seed, Mishaps.BadServer, "TargetSearch/Back").Play(40).GoHome();
    }

    static bool HasLeft() => Scenes.Active.Name == SceneNames.Lobby;

    static void Fight(BattleSetup battle, int seed)
    {
        using var game = Driver.InBattle(
            battle with
            {
                Seed = seed,
                EditWaves = ShortBattle.OneEnemyEach(level: 1 + seed % 3 * 100),
            }
        );

        var monkey = Loose(game, seed, Mishaps.BadServer, "PausePopup/Yes");

        monkey.Play(150, until: () => BattlePlayer.IsOver).Play(50, until: () => GameInfo.state != GameState.Pause);
        if (GameInfo.IsPlaying)
            GameController.Instance!.OnDead(false);
        monkey.Play(60, until: HasLeft).GoHome();
    }
}
