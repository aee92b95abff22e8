/*
 * Checks the Driver through which tests play the game: it launches a game, steps its frames, waits
 * for scenes and clicks by name. The tests cause faults on purpose to see the next step throw,
 * restart the client to see which objects last, and cover a button in the middle of a click. The
 * managers are reached through static instances, so each test disposes its game when it ends.
 */
namespace Matchkeep.Tests;

/// <summary>What a player would never notice fails a test at once, unless the test says that it expects it.</summary>
public class DriverTests
{
    [Theory]
    [InlineData("picture", "Missing picture: icon/none")]
    [InlineData("sound", "Missing sound: none")]
    [InlineData("text", "Missing text: Main_Lang/NONE")]
    [InlineData("pool", "Missing pool: None")]
    [InlineData("exception", "A broken callback")]
    public void A_miss_or_a_logged_exception_fails_the_frame_unless_expected(string fault, string message)
    {
        using var game = Driver.Launch();

        Cause(fault);
        Assert.Contains(message, Assert.Throws<DriverException>(() => game.Step()).Message);

        // The message has to be announced before the step, since that is what throws.
        game.Expect(message);
        Cause(fault);
        game.Step();
    }

    [Fact]
    public void A_restart_passes_the_first_scene_again_and_keeps_the_managers_of_the_whole_run()
    {
        using var game = Driver.Launch().WaitForScene(SceneNames.LoadingData);
        // Noted before the restart, to be compared one by one with those found after it.
        Component[] managers = Managers();

        NetworkManager.Instance!.RestartClient();
        // The title comes first, because the earlier LoadingData scene may still be open and could
        // meet the second wait at once.
        game.WaitForScene(SceneNames.Title).WaitForScene(SceneNames.LoadingData);

        Assert.Equal(managers, Managers());
        Assert.Equal(
            [1, 1, 1, 1],
            new[]
            {
                Scenes.FindAll<ObjectManager>().Count,
                Scenes.FindAll<NetworkManager>().Count,
                Scenes.FindAll<QuillmereAdManager>().Count,
                Scenes.FindAll<QuillmereNotificationManager>().Count,
            }
        );
        Assert.Null(ObjectManager.Instance!.defaultParent);
    }

    [Fact]
    public void A_click_that_something_drifts_over_between_press_and_release_is_made_again_once_it_has_passed()
    {
        using var game = Driver.InLobby();
        var (targetClicks, coverClicks) = (0, 0);
        // It comes after the target in the canvas and is larger, so it takes the pointer while it
        // is shown.
        var cover = Kit.Clickable("Cover", () => coverClicks++).Sized(400).Hidden();
        Scenes.Active.AddChild(
            Canvas.OnScreen(
                100,
                Kit.Clickable("Target", () => targetClicks++).Sized(200),
                cover,
                new Node("Drift").With(new DriftsOverAtFirstPress(cover))
            )
        );

        game.Click("Target");

        // The release over the cover counts for neither button; the click made again reaches the
        // target.
        Assert.Equal((1, 0), (targetClicks, coverClicks));
    }

    /// <summary>Brings its cover over the screen in the frame of the first press, and takes it away at the release.</summary>
    sealed class DriftsOverAtFirstPress(Widget cover) : Component
    {
        /// <summary>
        /// Keeps the cover away from the second press; without it each new try would be covered as
        /// well.
        /// </summary>
        bool drifted;

        protected override void OnFrame()
        {
            if (Input.Pointer.WasPressed && !drifted)
            {
                drifted = true;
                cover.SetActive(true);
            }
            else if (Input.Pointer.WasReleased)
                cover.SetActive(false);
        }
    }

    /// <summary>
    /// Reads each Instance afresh and in a fixed order, so that two results can be compared place
    /// by place.
    /// </summary>
    static Component[] Managers() =>
        [
            ObjectManager.Instance!,
            NetworkManager.Instance!,
            QuillmereAdManager.Instance!,
            QuillmereNotificationManager.Instance!,
        ];

    /// <summary>
    /// Must not throw by itself, as the test looks for the exception in the next step. The default
    /// case therefore throws from a delayed callback, which runs inside the frame.
    /// </summary>
    static void Cause(string fault)
    {
        switch (fault)
        {
            case "picture":
                Picture.Load("icon/none");
                break;
            case "sound":
                GameSoundController.Play("none");
                break;
            case "text":
                qxJsonTable.getLocalData("Main_Lang", "NONE");
                break;
            case "pool":
                ObjectManager.Instance!.GetObject("None");
                break;
            default:
                qxUtil.DelayCallback(0, () => throw new InvalidOperationException("A broken callback"));
                break;
        }
    }
}
