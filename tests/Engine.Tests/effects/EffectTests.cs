/*
 * Runs emitters, trails and clips for exact spans of time, then checks them by particle count, by
 * node state or by the picture itself. IsLit draws the scene small and reads one pixel, so a test
 * can ask whether something shows at a world position. Timings are sums of frames of 0.02 seconds,
 * and each Run continues from where the last one stopped.
 */
using SkiaSharp;

namespace Matchkeep.Tests;

public class EffectTests : FrameTest
{
    static bool IsLit(float worldX)
    {
        using var image = Renderer.Capture(108, 192);
        using var pixels = SKBitmap.FromImage(image);
        // World x = 0 is column 54, the middle, and a unit is 19.2 pixels: -2 reads column 15 and
        // 2 reads column 92, on the middle row.
        return pixels.GetPixel((int)(54 + worldX * 19.2f), 96).Red > 40;
    }

    [Fact]
    public void An_emitter_waits_bursts_streams_runs_out_and_starts_over_when_shown_again()
    {
        var emitter = Spawn()
            .AddChild(
                new Emitter("fx/dot")
                {
                    Delay = 0.1f,
                    Burst = 10,
                    Rate = 20,
                    Duration = 0.5f,
                    Life = 1,
                }
            );
        // Still inside the delay of 0.1 seconds.
        Run(0.08f);
        Assert.Equal(0, emitter.ParticleCount);
        Run(0.9f);
        // At 0.98 seconds the burst of 10 and the stream of 20 × 0.5 = 10 are out, and the oldest,
        // born at about 0.1, has not lived its full second.
        Assert.InRange(emitter.ParticleCount, 19, 21);
        Run(1);
        Assert.Equal(0, emitter.ParticleCount);

        emitter.SetActive(false);
        emitter.SetActive(true);
        Run(0.12f);
        // Just past the delay the burst is out again, but the stream, one particle each 0.05
        // seconds, has yet to add to it.
        Assert.Equal(10, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Particles_are_born_where_the_node_was_placed_and_stay_behind_only_in_the_world(bool inWorld)
    {
        var emitter = Spawn().AddChild(new Emitter("fx/dot") { Burst = 1, InWorld = inWorld });
        // The node moves after it was added but before its first frame, so a particle at x = 0
        // would mean the burst used the old place.
        emitter.Position = new(-2, 0, 0);
        Run();
        emitter.Position = new(2, 0, 0);
        Run();

        Assert.Equal((inWorld, false, !inWorld), (IsLit(-2), IsLit(0), IsLit(2)));
    }

    [Fact]
    public void A_trail_follows_its_node_and_does_not_join_two_uses()
    {
        var trail = Spawn().AddChild(new Trail { Width = 1 });
        trail.MoveXTo(2, 0.1f).Eased(Ease.Linear);
        Run(0.1f);
        Assert.True(IsLit(1.5f));

        trail.SetActive(false);
        trail.SetActive(true);
        // A trail that still remembered its first use would draw a band from 2 to -2, straight
        // across 0.
        trail.Position = new(-2, 0, 0);
        Run(2 * FrameTime);
        Assert.False(IsLit(0));
    }

    [Fact]
    public void A_clip_holds_its_last_pose_until_its_node_is_hidden()
    {
        var node = Spawn();
        var clips = node.Add<ClipPlayer>().Define("Vanish", 0.2f, t => node.Alpha = 1 - t);
        clips.Play("Vanish");
        Run(1);
        // The clip ended at t = 1, so alpha stays 0 although nothing plays; hiding the node brings
        // it back to 1.
        Assert.Equal((0, null), (node.Alpha, clips.Playing));

        node.SetActive(false);
        Assert.Equal(1, node.Alpha);
    }

    [Fact]
    public void Running_effects_allocate_nothing()
    {
        var comet = Spawn()
            .Holding(
                new Trail(),
                new Emitter("fx/dot")
                {
                    Rate = 100,
                    InWorld = true,
                    EndColor = Color.Black,
                }
            );
        comet.MoveXTo(2, 1).RepeatBackAndForth();
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var canvas = surface.Canvas;
        Renderer.Capture(108, 192).Dispose();
        // The first pass lets buffers grow and code compile, so that the second, measured one
        // shows only what running costs each time.
        PlayAndDraw();

        Assert.Equal(0, BytesAllocatedBy(PlayAndDraw));

        void PlayAndDraw()
        {
            for (var frame = 0; frame < 100; frame++)
            {
                Run();
                Renderer.Draw(canvas, 108, 192);
            }
        }
    }
}
