/*
 * Checks the lookup and lifetime of two singleton bases: MonoSingleton finds a component already
 * in the scene, while Singleton makes its own when first asked.
 */
namespace Matchkeep.Tests;

public class SingletonTests : FrameTest
{
    sealed class Found : MonoSingleton<Found>;

    sealed class SelfMade : Singleton<SelfMade>;

    [Fact]
    public void Only_an_active_one_is_found_and_it_is_kept_until_destroyed()
    {
        var first = Spawn().Hidden().Add<Found>();
        Assert.Null(Found.Instance);

        first.Node.SetActive(true);
        Assert.Same(first, Found.Instance);

        // Once found, the first stays the instance even while it is inactive and an active second
        // exists. Only its destruction lets the second take over.
        first.Node.SetActive(false);
        var second = Spawn().Add<Found>();
        Assert.Same(first, Found.Instance);

        first.Node.Destroy();
        Run();
        Assert.Same(second, Found.Instance);
    }

    [Fact]
    public void A_self_made_one_is_made_once_and_outlasts_a_duplicate()
    {
        Assert.False(SelfMade.isInstanceAlive);
        var first = SelfMade.instance;
        var duplicate = Spawn().Add<SelfMade>();
        Run();

        Assert.Same(first, SelfMade.instance);
        Assert.False(duplicate.Exists());
    }
}
