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

        game.Expect(message);
        Cause(fault);
        game.Step();
    }

    [Fact]
    public void A_restart_passes_the_first_scene_again_and_keeps_the_managers_of_the_whole_run()
    {
        using var game = Driver.Launch().WaitForScene(SceneNames.LoadingData);
        Component[] managers = Managers();

        NetworkManager.Instance!.RestartClient();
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

    static Component[] Managers() =>
        [
            ObjectManager.Instance!,
            NetworkManager.Instance!,
            QuillmereAdManager.Instance!,
            QuillmereNotificationManager.Instance!,
        ];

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
