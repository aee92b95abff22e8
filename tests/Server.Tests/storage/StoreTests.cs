/*
 * Tests what the server's storage keeps when a change throws, the process dies, the disk fills or
 * the database file is unusable, and that a start on an occupied address fails clearly. Most tests
 * bring the fault about through a running TestServer, then compare stored accounts, file bytes or
 * error messages. A failed start must surface as a ServerStartException.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class StoreTests
{
    [Fact]
    public async Task A_change_that_throws_is_undone_alone_among_those_that_share_its_commit()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();

        // ToList starts all hundred changes before any is awaited, so they can share a commit.
        // Left lazy, the query would run them again at each enumeration.
        var changes = Enumerable
            .Range(0, 100)
            .Select(n =>
                test.Server.Transact(request =>
                {
                    // The ticket is added before the throw, so the 50 odd changes must be rolled
                    // back. Account 1 is the guest, the first made here.
                    request.For(1, owner => owner.Player.Wallet.MagicTickets++);
                    return n % 2 == 0 ? n : throw Refusal.NotEarned();
                })
            )
            .ToList();
        await Assert.ThrowsAsync<Refusal>(() => Task.WhenAll(changes));

        Assert.Equal(50, changes.Count(change => change.IsCompletedSuccessfully));
        Assert.Equal(50, guest.Player.Wallet.MagicTickets);
    }

    [Fact]
    public async Task The_files_as_a_kill_would_leave_them_hold_all_that_was_answered()
    {
        await using var test = await TestServer.StartAsync(dev: true);
        var guest = await test.Guest();
        var answered = await guest.TwentyAtOnce("/castle/upgrade", "itemId=1");

        var copy = Directory.CreateDirectory(Path.Combine(test.DataFolder, "copy")).FullName;
        // The server is still running, as at a kill. SQLite rebuilds the -shm index from the
        // write-ahead log, so it need not be copied.
        foreach (var file in Directory.GetFiles(test.DataFolder).Where(file => !file.EndsWith("-shm")))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        await using var revived = await GameServer.StartAsync(new() { DataFolder = copy });

        Assert.Equal(19, answered);
        // The castle starts at level 1, so 19 answered upgrades make 20.
        Assert.Equal(20, revived.ReadAccount(guest.SessionKey, player => player.Castles[1]));
    }

    [Fact]
    public async Task A_full_disk_is_refused_plainly_and_loses_nothing()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => player.Wallet.Gems = 77);
        // SQLite will not lower this limit below the current size, so the file merely stops
        // growing. Free room in existing pages may still take some accounts, hence the loop.
        await LimitPages(1);

        var (code, nick) = (0, "");
        for (var n = 0; n < 200 && code == 0; n++)
            (code, _) = await guest.Send("/account/create", nick = $"nick=Filler{n}");

        Assert.Equal(Refusal.CannotSave().Code, code);
        // The fault is expected, so it is taken out of the log, which must be empty at disposal.
        Assert.True(test.Logged.TryDequeue(out var line));
        Assert.Contains("is full", line);
        await LimitPages(100_000);
        // Repeats the very creation that was refused, which must now succeed.
        await guest.Post("/account/create", nick);
        Assert.Equal(77, guest.Player.Wallet.Gems);

        Task LimitPages(int pages) =>
            test.Server.Transact(request => request.Database.Number($"PRAGMA max_page_count = {pages}"));
    }

    /// <summary>
    /// Offset 0 breaks SQLite's file signature, 4096 lies beyond the header, and 60 holds the user
    /// version, which becomes huge.
    /// </summary>
    [Theory]
    [InlineData(0, "is damaged")]
    [InlineData(4096, "is damaged")]
    [InlineData(60, "newer version")]
    public async Task An_unusable_database_is_named_and_left_as_it_is(int offset, string complaint)
    {
        await using var test = await TestServer.StartAsync();
        await test.Guest();
        // Restart and the test's end dispose this server again, so disposal must bear repetition.
        await test.Server.DisposeAsync();
        var file = Path.Combine(test.DataFolder, "matchkeep.db");
        var bytes = File.ReadAllBytes(file);
        bytes.AsSpan(offset, 4).Fill(0x7f);
        File.WriteAllBytes(file, bytes);

        var error = await Assert.ThrowsAsync<ServerStartException>(() => test.Restart());

        Assert.Contains(file, error.Message);
        Assert.Contains(complaint, error.Message);
        Assert.DoesNotContain(".)", error.Message);
        Assert.Equal(bytes, File.ReadAllBytes(file));
    }

    [Fact]
    public async Task An_address_in_use_is_named()
    {
        await using var first = await TestServer.StartAsync();
        await using var second = await TestServer.StartAsync();

        var error = await Assert.ThrowsAsync<ServerStartException>(() =>
            second.Restart(options => options with { Urls = first.Server.Url })
        );

        Assert.Contains(first.Server.Url, error.Message);
    }
}
