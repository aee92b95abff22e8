/*
 * Tours the gallery scene, which shows template screens, effects, widgets and stage companions on
 * separate pages. Each test walks the pages in order within one running scene, so a click builds
 * on the state that the earlier ones left. Checks follow the actions directly where timing
 * matters, and snapshots record the rest.
 */
namespace Matchkeep.Tests;

public class GalleryTour
{
    [Fact]
    public void The_template_screens_effects_and_widgets_are_all_at_work()
    {
        using var game = Driver.InScene(SceneNames.Gallery);

        game.Click("UIMenu/Options").Click("UIEffect").Run(2).Click("UIMenu/VibrationOn").Snap("gallery/screens");
        Assert.False(qxUtil.IsVibrateOn());
        game.Click("UIMain").Click("UIMain/Options").Run(1.2f).Snap("gallery/title");
        game.Click("UIMain/Reset").Click("Reset/No").Click("UIMain/Start");

        game.Click("Effects").Run(1.7f).Snap("gallery/effects");

        game.Click("Widgets").Run(1).Snap("gallery/swipe-strip");
        var (strip, menu) = (game.Find<ScrollView>("SwipeMenu"), Scenes.Find<SwipeMenu>()!);
        // The strip starts with the third child in focus, and a focused child must stand at the
        // centre of the strip, give or take 2.
        var middle = (Widget)menu.Node.Children[2];
        Assert.Equal(2, menu.focusIndex);
        Assert.Equal(strip.ScreenRect.Centre.X, middle.ScreenRect.Centre.X, tolerance: 2);
        // Dragging to the left moves the focus on from 2 to 3, which is checked below.
        game.Drag("SwipeMenu", new(-300, 0)).Click("UIHoldButton");
        // The effect must first be seen gone, or the one already on show would pass for its
        // return.
        game.WaitUntil(() => Scenes.Find<RandomGemEffect>() is null)
            .WaitUntil(() => Scenes.Find<RandomGemEffect>() is not null);
        game.Click("SideToastUI").Run(0.45f);
        Assert.Equal(("Pressed", 3), (game.Snap("gallery/widgets").TextOf("Heard"), menu.focusIndex));
        var lists = game.Drag("ScrollViewSupport", new(-120, 0)).Find<ScrollView>("ScrollViewSupport");
        Assert.True(lists.Distance > 0);
        game.Click("Back").WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void The_companions_of_a_stage_are_all_at_work()
    {
        using var game = Driver.InScene(SceneNames.Gallery);

        game.Click("Stage").Click("StageManager/Rival");
        Assert.Contains(game.TextOf("AiName"), StageManager.aiNames);
        List<string> stages =
        [
            .. Enumerable.Range(0, 4).Select(_ => game.Click("StageManager/Next").TextOf("Current")),
        ];
        // The courses repeat after three: stage 4 is back on course 1 and stage 5 on course 2.
        Assert.Equal(["Stage 2: course 2", "Stage 3: course 3", "Stage 4: course 1", "Stage 5: course 2"], stages);
        // The four steps above led to stage 5, and the logged defeat must name that stage.
        Assert.Equal("Analytics: progression 5 fail", game.Click("StageLog/Lose").TextOf("Logged"));

        game.Click("TutorialOneMore/Switch").Click("TimerDisable/Show").Run(1).Snap("gallery/stage");
        Assert.True(game.IsShown("PremiumRibbon"));
        Assert.False(game.Click("TutorialOneMore/Switch").IsShown("PremiumRibbon"));

        // A new activation gets the whole two seconds.
        Assert.True(game.Click("TimerDisable/Show").Run(1.7f).IsShown("Timed"));
        // Now about 2.1 seconds have passed since the second click. At the check before, the first
        // click was already 2.7 seconds old, so a timer that had not started anew would have
        // hidden it.
        Assert.False(game.Run(0.4f).IsShown("Timed"));
    }
}
