/*
 * Runs visual effects for a set time and checks the alpha, colour, texture points or activity they
 * leave behind. Each test puts its effect into the active scene, starts it where needed and lets
 * Run pass the seconds. Expected values are points on a curve, so tolerances allow for the length
 * of a frame.
 */
using Matchkeep.QuillMere;

namespace Matchkeep.Tests;

public class EffectComponentTests : FrameTest
{
    /// <summary>
    /// Alpha is not held between 0 and 1: FadeIn rises by 2.5 a second and stands at 2 after 0.8
    /// seconds, and FadeOut falls by 1 a second to -0.5 after 1.5.
    /// </summary>
    [Theory]
    [InlineData(typeof(FadeIn), 0.2f, 0.5f)]
    [InlineData(typeof(FadeIn), 0.8f, 2)]
    [InlineData(typeof(FadeOut), 0.5f, 0.5f)]
    [InlineData(typeof(FadeOut), 1.5f, -0.5f)]
    [InlineData(typeof(FadeInOut), 0.5f, 1)]
    [InlineData(typeof(FadeInOut), 0.8f, 0.5f)]
    public void A_pulse_follows_its_curve(Type kind, float seconds, float alpha)
    {
        var widget = Scenes.Active.AddChild(new Widget().With((Component)Activator.CreateInstance(kind)!));

        Run(seconds);

        Assert.Equal(alpha, widget.Alpha, 0.11);
    }

    /// <summary>
    /// With a duration of 1, alpha climbs by 0.5 a second up to second 2. It then drops to 0.25 and
    /// fades within one second, so at 2.1 it is 0.25 * 0.9 = 0.225.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2.1f, 0.22f)]
    [InlineData(3, 0)]
    public void A_flash_rises_for_twice_its_duration_and_falls_from_a_quarter(float seconds, float alpha)
    {
        var flash = new EffectFlash();
        Scenes.Active.Holding(flash);

        flash.Show(1);
        Run(seconds);

        Assert.Equal(alpha, flash.Node.Get<Image>()!.Color.A, 0.02);
    }

    [Fact]
    public void A_twinkle_changes_its_own_model_only_and_ends_opaque()
    {
        var shared = new Material(new(1, 0, 0, 0.5f));
        var model = Scenes.Active.AddChild(new Model(Mesh.Sheet(1, 1), shared));
        var twinkle = model.Add(new TwinklEffect(model));
        Run();

        twinkle.ShowEffect();
        // The model turns white while the shared material keeps its alpha of 0.5, so other models
        // using it are not affected.
        Assert.Equal((Color.White, 0.5f), (model.Materials[0].Color, shared.Color.A));
        Run(0.3f);

        Assert.Equal(new(1, 0, 0), model.Materials[0].Color);
    }

    [Fact]
    public void The_sixth_cell_of_four_by_two_is_the_second_of_the_lower_row()
    {
        var model = Scenes.Active.AddChild(new Model(Mesh.Sheet(1, 1)));

        model.Add(new TextureUVAnimation(model, 4, 2)).ChangeCutIndex(6);

        // Cells count from 1 along the upper row, so 6 - 4 = 2 is the second column, from 0.25 to
        // 0.5. The lower row has the V values 0 to 0.5.
        Assert.Equal([new(0.25f, 0), new(0.5f, 0), new(0.5f, 0.5f), new(0.25f, 0.5f)], model.Mesh.TexturePoints);
    }

    [Fact]
    public void The_splash_plays_once_and_the_alert_never_blinks_twice_over()
    {
        var (splash, alert) = (new UISplash(), new UIAlert());
        Scenes.Active.Holding(splash, alert);
        var panel = splash.Node.Find("Panel")!;

        splash.In(0.5f, 2);
        Run(3.9f);
        Assert.True(panel.IsActive);
        Run(0.2f);
        splash.In(0.5f, 2);
        alert.Show();
        alert.Show();

        // The second splash leaves the panel hidden, and the one remaining tween belongs to the
        // alert although it was shown twice.
        Assert.Equal((false, 1), (panel.IsActive, Tweens.Count));
    }

    [Fact]
    public void The_fade_layer_darkens_a_fresh_screen_and_only_a_round_trip_puts_it_away()
    {
        qxJsonTable.load("Common_Lang");
        var fade = new UIFade();
        Scenes.Active.Holding(fade);
        var panel = (Image)fade.Node.Find("Panel")!;

        fade.Out(0.2f);
        Run(0.3f);
        Assert.Equal((true, 1), (panel.IsActive, panel.Color.A));
        fade.In(0.1f, 0.2f, null);
        Run(0.4f);
        // In alone leaves the panel active but transparent; OutIn is what switches it off.
        Assert.Equal((true, 0), (panel.IsActive, panel.Color.A));
        fade.OutIn(0.1f, 0.1f, null);
        Run(0.4f);

        Assert.False(panel.IsActive);
    }
}
