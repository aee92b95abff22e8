/*
 * Tests the server's handling of accounts: keys and sessions, outside sign-in services, nicknames
 * and the settings file. Each test starts its own TestServer, whose clients post form-encoded
 * fields and either read the JSON answer or expect a certain Refusal. Later requests, or the files
 * on disk, then show what was really kept, so the order of the calls matters.
 */
using System.Text;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class SignInTests
{
    [Fact]
    public async Task An_account_and_its_session_survive_a_restart()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        // In form encoding %C3%AB is the UTF-8 for ë and the plus sign is a space, which gives
        // "Maëlle 7".
        await guest.Post("/account/changeNick", "newNick=Ma%C3%ABlle+7");
        await guest.Post("/account/updateThum", "thumId=12");

        await test.Restart();

        var info = await guest.Post("/account/info");
        Assert.Equal(("Maëlle 7", 12), ((string)info["nick_open"]!, (int)info["profileThum"]!));
        Assert.Equal(30, (int)info["stamina"]!["maxStamina"]!);
    }

    [Fact]
    public async Task Only_an_accounts_own_keys_open_it_and_a_new_session_ends_the_old()
    {
        await using var test = await TestServer.StartAsync();
        var (ann, bob) = (await test.Guest(), await test.Guest());

        // Ann's secret does not open Bob's account, and the refused attempt leaves her own session
        // alive, as the next request shows.
        await ann.Refused(Refusal.WrongKeys(), "/account/login", $"userKey={bob.UserKey}&secretKey={ann.SecretKey}");
        await ann.Post("/account/info");
        await ann.Post("/account/login", $"userKey={ann.UserKey}&secretKey={ann.SecretKey}");
        // Ann's client still sends the session key from before the login, which the new session
        // has replaced.
        await ann.Refused(Refusal.DeadSession(), "/account/info");
    }

    [Theory]
    [InlineData(SignInService.Facebook, "facebookId")]
    [InlineData(SignInService.Apple, "appleGamecenter")]
    [InlineData(SignInService.Google, "googlePlaystore")]
    public async Task A_token_finds_its_account_from_another_device_until_it_moves(SignInService service, string mark)
    {
        await using var test = await TestServer.StartAsync();
        // Five billion does not fit into 32 bits, so this also shows that gold is stored and sent
        // as a long.
        var (home, away) = (await test.Guest(player => player.Wallet.Gold = 5_000_000_000), test.Stranger());
        Assert.Null((await away.Post($"/account/check{service}Id", "token=t"))["nick"]);

        await home.Post($"/account/set{service}Id", "token=t");
        Assert.Equal(home.Player.Nick, (string?)(await away.Post($"/account/check{service}Id", "token=t"))["nick"]);
        var keys = await away.Post($"/account/get{service}Id", "token=t");
        await away.SignIn(keys);

        Assert.False((bool)keys["new_user"]!);
        Assert.Equal(5_000_000_000, (long)(await away.Post("/account/info"))["gold"]!);
        Assert.NotEqual("", (string?)(await home.Post("/account/info"))[mark]);

        // Creating an account with a token that is already linked moves the token: it now finds
        // the new account, and the old one loses its mark.
        var fresh = await away.Post($"/account/createWith{service}Id", "token=t");
        Assert.Equal(
            (string?)fresh["userKey"],
            (string?)(await away.Post($"/account/get{service}Id", "token=t"))["userKey"]
        );
        Assert.Equal("", (string?)(await home.Post("/account/info"))[mark]);
    }

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        await guest.Post("/account/setGoogleId", "token=a-token-of-some-length");
        // File.ReadAllText does not share a file with a writer, so the server is stopped before
        // its files are read.
        await test.Server.DisposeAsync();

        var disk = string.Concat(
            Directory.GetFiles(test.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1))
        );
        // Finding the user key proves that the search covers the place where accounts are stored.
        Assert.Contains(guest.UserKey, disk);
        Assert.All(
            [guest.SecretKey, guest.SessionKey, "a-token-of-some-length"],
            secret => Assert.DoesNotContain(secret, disk)
        );
    }

    [Fact]
    public async Task A_nickname_is_unique_well_formed_and_changed_once()
    {
        await using var test = await TestServer.StartAsync();
        var (ann, bob) = (await test.Guest(), await test.Guest());
        await ann.Post("/account/changeNick", "newNick=Ann");

        // Asking again for the nick one already has succeeds, so a repeated request does no harm.
        // A different nick is refused, as the one change is used up.
        await ann.Post("/account/changeNick", "newNick=Ann");
        await ann.Refused(Refusal.NickAlreadyChanged(), "/account/changeNick", "newNick=Anna");
        // Case does not make a nick different: "aNN" and "ann" both collide with "Ann", on a
        // change as well as on creation.
        await bob.Refused(Refusal.NickTaken(), "/account/changeNick", "newNick=aNN");
        await bob.Refused(Refusal.NickTaken(), "/account/create", "nick=ann");
        // In turn: empty, a leading space, the word null, angle brackets, a line feed, and eleven
        // characters.
        foreach (var nick in new[] { "", "+Bob", "null", "B<color>", "B%0Ab", "ElevenChars" })
            await bob.Refused(Refusal.BadNick(), "/account/changeNick", $"newNick={nick}");
    }

    [Fact]
    public async Task Settings_take_effect_without_a_restart_and_a_bad_edit_changes_nothing()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        var file = Path.Combine(test.DataFolder, "settings.json");
        // Without a settings file the answer holds the arena's address and nothing else, which is
        // why the raw body is compared.
        Assert.Equal($$"""{"arena":"{{test.Server.Url}}"}""", (await guest.Send("/checkVersion")).Body);

        File.WriteAllText(
            file,
            """{ "maintenance": { "until": "2030-01-08T15:00:00+02:00" }, "notice": { "text": "Hi" } }"""
        );
        // 15:00 at two hours ahead of UTC is sent as 13:00.
        Assert.Equal("2030-01-08 13:00:00", (string?)(await guest.Post("/checkVersion"))["maintenance"]!["timeTo"]);
        // The clock alone ends the maintenance, with no edit of the file. The notice from the same
        // file stays in force.
        test.Clock.Advance(TimeSpan.FromHours(1));
        var info = await guest.Post("/account/info");
        Assert.Null(info["maintenance"]);
        Assert.Equal("Hi", (string?)info["frontPopup"]!["desctxt"]);

        File.WriteAllText(file, """{ "lowestVersion": "1.2.0" }""");
        // "1.2" must satisfy a lowest version of "1.2.0". System.Version would rank it lower,
        // since it treats a missing part as less than zero.
        await guest.Post("/checkVersion", "version=1.2");
        File.WriteAllText(file, "{ oops");
        // The unreadable file leaves the last good settings in force, so a request that names no
        // version is still refused. The bad edit must also have been logged.
        await guest.Refused(Refusal.UpdateRequired(), "/checkVersion");
        Assert.True(test.Logged.TryDequeue(out _));
    }
}
