/*
 * Checks the game's dealings with the outside: the window's call for attention, profile pictures
 * and the leaderboard. Each test launches a whole game through Driver, then replaces a device hook
 * or a static Service with a recorder. Driver.Launch comes first, and the calls made to the
 * recorder are compared at the end.
 */
namespace Matchkeep.Tests;

public class ServiceTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void The_first_chest_worth_it_flashes_the_window_unless_the_player_is_back(bool returns, int hoursToFlash)
    {
        using var game = Driver.Launch();
        var (start, flashedAfter) = (Time.Now, 0);
        Device.RequestAttention = () => flashedAfter = (int)Math.Round((Time.Now - start).TotalHours);
        // Chest 2 was ready an hour ago. Chests 4 and 1 become ready after 1 and 2 hours without a
        // flash, and chest 3 sets it off at 3.
        Box.list = [Unlocking(chest: 1, hours: 2), Unlocking(2, -1), Unlocking(3, 3), Unlocking(4, 1)];

        Runtime.SetPaused(true);
        // For a returning player this resumes the game, otherwise it pauses a second time. A
        // result of 0 hours means that no flash came.
        Runtime.SetPaused(!returns);
        for (var hour = 0; hour < 4; hour++)
            game.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(hoursToFlash, flashedAfter);

        static BoxInfo Unlocking(int chest, int hours) =>
            new()
            {
                boxId = chest,
                isLock = false,
                remainTime = qxUtil.FormatTime(Time.Now.AddHours(hours)),
            };
    }

    [Fact]
    public void Two_requests_for_one_profile_both_show_the_picture_that_came_first()
    {
        using var game = Driver.Launch();
        var service = new SlowPictures();
        ProfilePicManager.Service = service;
        Image[] images = [new(), new(), new()];
        var first = Picture.Load("icon/user");

        ProfilePicManager.GetPic("777", images[0]);
        // No answer has arrived yet, so this request also reaches the service, making two in all.
        ProfilePicManager.GetPic("777", images[1]);
        service.Waiting[0](first);
        service.Waiting[1](Picture.Load("icon/guest"));
        // The picture is already kept by now, so this call is served without a third fetch. The
        // guest picture, which came later, must not have replaced it.
        ProfilePicManager.GetPic("777", images[2]);

        Assert.All(images, image => Assert.Same(first, image.Picture));
        Assert.Equal(2, service.Waiting.Count);
    }

    [Theory]
    [InlineData(true, "sign in, SCORE 70, show")]
    [InlineData(false, "sign in, sign in")]
    public void The_leaderboard_gets_nothing_without_a_sign_in_and_asks_for_one_only_once(bool admits, string calls)
    {
        using var game = Driver.Launch();
        var service = new Leaderboard(admits);
        GameCenter.Service = service;

        GameCenter.ReportScore(70);
        // After a sign-in this call needs no new one. After a refusal each of the two calls asks
        // once and then sends nothing.
        GameCenter.ShowLeaderboard();

        Assert.Equal(calls, string.Join(", ", service.Calls));
    }

    sealed class Leaderboard(bool admits) : ILeaderboard
    {
        public List<string> Calls { get; } = [];

        public bool IsSignedIn { get; private set; }

        public void SignIn(Action<bool> onAnswer)
        {
            Calls.Add("sign in");
            // The state is set before the callback runs, so a handler that reads IsSignedIn sees
            // the new value.
            onAnswer(IsSignedIn = admits);
        }

        public void Report(string boardId, int score) => Calls.Add($"{boardId} {score}");

        public void Show() => Calls.Add("show");
    }

    sealed class SlowPictures : ISocialPictures
    {
        public List<Action<Picture?>> Waiting { get; } = [];

        public bool IsInitialised { get; private set; }

        public void Initialise(Action onDone)
        {
            IsInitialised = true;
            onDone();
        }

        /// <summary>
        /// Answers are held until the test calls them, which lets it choose their order.
        /// </summary>
        public void Fetch(string path, Action<Picture?> onAnswer) => Waiting.Add(onAnswer);
    }
}
