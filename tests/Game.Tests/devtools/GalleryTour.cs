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

        game.Click("Widgets").Drag("SwipeMenu", new(-300, 0)).Click("UIHoldButton").Click("SideToastUI").Run(1);
        Assert.Equal(
            ("Pressed", 1),
            (game.Snap("gallery/widgets").TextOf("Heard"), Scenes.Find<SwipeMenu>()!.focusIndex)
        );
        game.Click("Back").WaitForScene(SceneNames.Lobby);
    }
}
