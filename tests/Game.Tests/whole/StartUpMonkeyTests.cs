/*
 * Takes a newcomer through the start in two stages: 60 steps without mishaps that avoid the guest
 * button, then 100 with all of them, after which the lobby must be within reach.
 */
namespace Matchkeep.Tests;

public class StartUpMonkeyTests : MonkeyTest
{
    [Theory, MemberData(nameof(Seeds))]
    public void A_newcomer_gets_through_story_sign_in_and_tutorial_whatever_happens(int seed)
    {
        using var game = Driver.Launch(new() { SkipsStory = false, Seed = seed });

        Loose(game, seed, Mishaps.None, "SignIn/Guest").Play(60);
        Loose(game, seed, Mishaps.All).Play(100).GoHome();
    }
}
