/*
 * Checks how ObjectManager lends copies of named templates, takes them back and keeps track of
 * what is out. Targets supplies the templates, and a fresh manager is spawned for each test. A
 * copy goes out by GetObject, or by ActivateObject with a place, delay and duration, and comes
 * back by PushObject, by its timed return or by HideAll.
 */
namespace Matchkeep.Tests;

public class PoolTests : FrameTest
{
    readonly ObjectManager pools = NewManager();

    sealed class Targets : ObjectPoolTargets
    {
        /// <summary>
        /// Two templates share the name Spark. The later one wins, which shows in grown copies
        /// having scale 1 and not 9.
        /// </summary>
        public override IEnumerable<PoolTemplate> templateList =>
            [new("Spark", () => new Node().Scaled(9)), new("Spark", () => new Node()), new("Bearer", () => new Node())];
    }

    static ObjectManager NewManager() => Spawn().Add(new ObjectManager { objectPoolTargets = [new Targets()] });

    static void ChangeScene()
    {
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        Run();
    }

    [Fact]
    public void A_pool_lends_its_oldest_copy_grows_when_empty_and_ignores_a_double_return()
    {
        var (first, grown) = (pools.GetObject("Spark")!, pools.GetObject("Spark")!);
        // The first copy comes from stock and is still inactive. The second is made because the
        // stock is empty, and it arrives active.
        Assert.Equal((false, true), (first.IsActive, grown.IsActive));
        Assert.Equal(("Spark", Vector3.One, 2), (grown.Name, grown.LocalScale, pools.LentCount()));

        pools.PushObject("Spark", grown);
        // Were the second return accepted, grown would be in stock twice and the next two loans
        // would both give it.
        pools.PushObject("Spark", grown);
        pools.PushObject("Spark", first);

        Assert.Equal(0, pools.LentCount("Spark"));
        Assert.Equal([grown, first], [pools.GetObject("Spark"), pools.GetObject("Spark")]);
    }

    [Fact]
    public void An_activated_copy_appears_after_its_delay_and_returns_after_its_duration()
    {
        var spark = pools.ActivateObject("Spark", new Vector3(3, 4, 0), duration: 0.5f, delay: 0.2f)!;
        Run(0.18f);
        Assert.False(spark.IsActive);

        // The copy appears at 0.2 s and goes back at 0.2 + 0.5 = 0.7 s. The checks fall at 0.18,
        // 0.68 and 0.72 s.
        Run(0.5f);
        Assert.True(spark.IsActiveInScene);
        AssertNear(new(3, 4, 0), spark.Position);

        Run(0.04f);
        Assert.Equal((false, 0), (spark.IsActive, pools.LentCount()));
    }

    [Fact]
    public void A_delayed_return_leaves_a_copy_that_was_lent_again()
    {
        var spark = pools.ActivateObject("Spark", Vector3.Zero, duration: 0.5f)!;
        var firstLoan = Loan.Of(spark);
        // The early return leaves the first loan's timer due at 0.5 s. The same node is then lent
        // without a duration, so that timer must notice that its loan is over.
        pools.PushObject("Spark", spark);
        Assert.Same(spark, pools.ActivateObject("Spark", Vector3.Zero));

        Run(1);

        Assert.True(spark.IsActiveInScene);
        Assert.Equal((false, true), (firstLoan.IsCurrent, Loan.Of(spark).IsCurrent));
    }

    [Fact]
    public void Lent_copies_go_down_with_the_scene_and_a_second_manager_gives_way()
    {
        var spark = pools.GetObject("Spark");
        ChangeScene();
        var second = NewManager();
        Run();

        // The first manager outlives the scene change and the second is destroyed. The lent spark
        // dies with the scene and no longer counts as lent.
        Assert.Equal((false, false, 0), (spark.Exists(), second.Exists(), pools.LentCount()));
        Assert.Same(pools, ObjectManager.Instance);
        Assert.True(pools.GetObject("Spark").Exists());
    }

    [Fact]
    public void An_effect_left_on_a_pooled_bearer_is_gathered_at_its_own_size()
    {
        var bearer = pools.ActivateObject("Bearer", Vector3.Zero)!;
        var spark = pools.ActivateObject("Spark", Vector3.Zero, duration: 1, parent: bearer)!;
        spark.LocalScale = Vector3.Zero;
        // The bearer goes back to stock with the spark still attached. No time passes in this
        // test, so only HideAll can bring the spark home, and it must also undo the zero scale.
        pools.PushObject("Bearer", bearer);
        Tweens.KillAll();

        pools.HideAll();

        Assert.Empty(bearer.Children);
        Assert.Equal((Vector3.One, 0), (spark.LocalScale, pools.LentCount()));
    }

    [Fact]
    public void An_unknown_name_gives_nothing_and_is_reported()
    {
        Assert.Null(pools.ActivateObject("Nothing", Vector3.Zero));
        Assert.Null(pools.GetObject(""));
        // The empty name also gives null, but without a complaint.
        Assert.Equal(["Missing pool: Nothing"], TakeComplaints());
    }
}
