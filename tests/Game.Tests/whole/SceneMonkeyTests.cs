/*
 * Launches the game straight into each scene that GameApp.OpensAlone accepts, once per seed, and
 * plays against a bad server until home is reached or 40 steps are used up. GoHome must then
 * manage the rest.
 */
namespace Matchkeep.Tests;

public class SceneMonkeyTests : MonkeyTest
{
    /// <summary>
    /// Reflection over the fields of SceneNames brings in a new scene without a change here.
    /// </summary>
    public static TheoryData<string, int> EveryScene =>
        [
            .. from seed in Seeds
            from scene in typeof(SceneNames).GetFields().Select(name => (string)name.GetValue(null)!)
            where GameApp.OpensAlone(scene)
            select (scene, seed.Data),
        ];

    [Theory, MemberData(nameof(EveryScene))]
    public void A_scene_asked_for_at_launch_has_a_way_to_the_lobby(string scene, int seed)
    {
        using var game = Driver.InScene(scene, new() { Seed = seed });

        Loose(game, seed, Mishaps.BadServer).Play(40, until: () => game.IsAtHome).GoHome();
    }
}
