/*
 * Launches the built program under awkward conditions and checks what it prints and how it ends:
 * no display, useless Wayland settings, no sound, a profile in use, a damaged database and a taken
 * address. Most tests start it on a virtual screen, wait for a line that proves how far it came,
 * and finish with one of the assertions of the base class.
 */
namespace Matchkeep.Tests;

public class LaunchTests : DesktopTest
{
    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new GameProcess(["--profile", Profile]);

        AssertRefused(game, "no display");
    }

    /// <summary>Settings that name a Wayland display where there is none, each in its own way.</summary>
    public static readonly TheoryData<string[]> WaylandInVain = new()
    {
        Array.Empty<string>(),
        new[] { "WAYLAND_DISPLAY=wayland-0" },
        new[] { "XDG_RUNTIME_DIR=run/user", "WAYLAND_DISPLAY=wayland-0" },
        new[] { "XDG_RUNTIME_DIR=/nonexistent" },
        new[] { "WAYLAND_DISPLAY=/nonexistent/wayland-0" },
    };

    /// <summary>
    /// Each case adds its settings to a working X display, which the game must then use.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaylandInVain))]
    public void On_X_the_game_prints_no_line_of_a_library_of_its_own(string[] wayland)
    {
        using var screen = new VirtualScreen();
        using var game = Play(screen, wayland);

        Assert.EndsWith("on x11", game.WaitForLine("Window open"));

        AssertEndsCleanly(game);
        // Stricter than the clean ending above, which objects only to lines marked as an error or
        // as missing.
        Assert.Empty(game.Trouble);
    }

    [Fact]
    public void Without_an_audio_device_the_game_runs_in_silence()
    {
        using var screen = new VirtualScreen();
        using var game = Play(screen, "SDL_AUDIO_DRIVER=absent");

        game.WaitForLine("No audio device");

        AssertEndsCleanly(game);
    }

    /// <summary>Without a driver named, SDL tries each way of playing sound whose library is installed.</summary>
    [Theory]
    [InlineData("alsa")]
    [InlineData("")]
    public void No_sound_library_prints_a_line_of_its_own(string driver)
    {
        using var screen = new VirtualScreen();
        using var game = Play(screen, $"SDL_AUDIO_DRIVER={driver}");

        game.WaitForLine("Window open");
        // Leaves time for lines that a sound library prints only after the window is open.
        Thread.Sleep(TimeSpan.FromSeconds(1));

        AssertEndsCleanly(game);
        Assert.Empty(game.Trouble);
    }

    [Fact]
    public void A_profile_serves_one_process_at_a_time_and_is_free_again_after_a_kill()
    {
        using var screen = new VirtualScreen();
        using (var first = Play(screen))
        {
            first.WaitForLine("Window open");
            // Declared inside the block, so that it starts while the first still holds the
            // profile. Leaving the block disposes of both, the first by a kill.
            using var second = Play(screen);
            AssertRefused(second, "in use by another Matchkeep");
        }

        using var third = Play(screen);
        third.WaitForLine("Window open");
        AssertEndsCleanly(third);
    }

    [Fact]
    public void A_damaged_database_is_named_on_the_screen_too_and_left_as_it_is()
    {
        var database = Path.Combine(
            Directory.CreateDirectory(Path.Combine(Profile, "server")).FullName,
            "matchkeep.db"
        );
        // 5,000 question marks do not begin with the header of a SQLite file, so it cannot be
        // opened as a database.
        var rubbish = new string('?', 5000);
        File.WriteAllText(database, rubbish);

        using var screen = new VirtualScreen().Managed();
        using var game = Play(screen);

        // On a desktop, its message box has the keyboard and waits until it is dismissed.
        game.WaitUntil(() => game.Trouble.Any(line => line.Contains(database)), "the database to be named");
        // Still running a second after the line was printed, the program is waiting for the key
        // press and not merely slow to exit.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.False(game.Process.HasExited);
        screen.PressKey("Return");

        AssertRefused(game, database);
        Assert.Equal(rubbish, File.ReadAllText(database));
    }

    [Fact]
    public async Task The_server_alone_needs_no_display_and_refuses_a_taken_address()
    {
        using var server = new GameProcess(["serve", "--data", Profile, "--urls", "http://127.0.0.1:0"]);
        var url = server.WaitForLine("--server").Split()[^1];
        using var http = new HttpClient();
        using var form = new FormUrlEncodedContent([new("version", "1.0.0"), new("platform", "ANDROID")]);
        (await http.PostAsync($"{url}/checkVersion", form)).EnsureSuccessStatusCode();

        // Has a data folder of its own, so that only the address can be the reason for the
        // refusal.
        using var rival = new GameProcess(["serve", "--data", Path.Combine(Profile, "rival"), "--urls", url]);

        AssertRefused(rival, url);
        AssertEndsCleanly(server);
    }
}
