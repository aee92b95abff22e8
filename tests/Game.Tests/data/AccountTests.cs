/*
 * Feeds server replies to the account, ticket and deck code and checks the values that come out,
 * above all those that grow with time. Fill wraps the given members in a reply stamped with the
 * test's server noon, and FillStamina builds the nested stamina block on top of it. Refills are
 * worked out from that clock when a value is read, so a test can advance the clock and read again
 * without a new reply.
 */
namespace Matchkeep.Tests;

public class AccountTests : DataTest
{
    static void Fill(string members) =>
        Account.SetData(Json.Parse($$"""{"serverTime":"{{ServerNoon}}",{{members}}}"""));

    /// <summary>
    /// The time goes in as raw JSON, so callers bring their own quotation marks and can also pass
    /// null.
    /// </summary>
    static void FillStamina(int stored, string time, int minutes) =>
        Fill(
            $$""" "stamina":{"stamina":{{stored}},"maxStamina":5,"staminaUpdateTime":{{time}},"StaminaRefillMinute":{{minutes}}} """
        );

    [Theory]
    [InlineData(3, "\"2030-01-08 11:50:01\"", 10, 3)]
    [InlineData(3, "\"2030-01-08 11:50:00\"", 10, 4)]
    [InlineData(3, "\"2030-01-08 11:15:00\"", 10, 5)]
    [InlineData(7, "\"2030-01-08 11:15:00\"", 10, 7)]
    [InlineData(3, "\"2030-01-08 11:15:00\"", 0, 3)]
    [InlineData(3, "\"\"", 10, 3)]
    [InlineData(3, "null", 10, 3)]
    [InlineData(3, "\"soon\"", 10, 3)]
    public void Stamina_trickles_in_by_the_servers_clock_up_to_its_cap(
        int stored,
        string time,
        int minutes,
        int expected
    )
    {
        // At noon, 11:50:01 is a second short of ten minutes and adds nothing, while 11:50:00 adds
        // one. From 11:15 four are due, but 3 stops at the cap of 5, and a stored 7 is not cut
        // down to it. A refill time of zero or an unreadable date adds nothing.
        FillStamina(stored, time, minutes);

        Assert.Equal(expected, Account.Stamina);
    }

    [Fact]
    public void A_flat_stamina_block_keeps_the_refill_settings()
    {
        FillStamina(0, "\"\"", minutes: 10);

        // This reply has no refill minutes, so the 10 from the first one must survive: 25 minutes
        // add two to the stored 1.
        Fill($""" "stamina":1,"maxStamina":9,"staminaUpdateTime":"{ServerNoon}" """);
        Clock.Advance(TimeSpan.FromMinutes(25));

        Assert.Equal(3, Account.Stamina);
    }

    [Fact]
    public void The_ticket_countdown_aims_at_the_next_ticket()
    {
        qxJsonTable.load("Main_Lang");

        PVPInfo.SetData(
            Json.Parse(
                """{"info":{"ticket":2,"ticketMax":5,"PVPTicketRefillMinute":30,"lastPlayTime":"2030-01-08 10:50:00"}}"""
            )
        );

        // From 10:50 to noon is 70 minutes: two full refills of 30 lift 2 to 4, and the 10 left
        // over leave 20 to wait.
        Assert.Equal(4, PVPInfo.Ticket);
        Assert.Equal(qxJsonTable.getLocalTimeFormat(TimeSpan.FromMinutes(20)), PVPInfo.GetTicketRemainTime());
    }

    [Fact]
    public void The_account_reply_fills_the_account_and_what_travels_with_it()
    {
        const string Members = """
            "nick":"Guest1","nick_open":null,"gold":5000000000,"exp":500,"maxExp":0,"googlePlaystore":"id",
            "seasonEndTime":"2030-02-01 00:00:00","deck2":{"weaponId1":3,"weaponId2":0,"castleId":2},
            "loginReward":{"table":[{"DAY":3,"TYPE2":4,"NUM2":10,"PARAM2":12}]}
            """;

        Fill(Members);
        // The same reply arrives twice on purpose; the single login reward below shows that lists
        // are replaced and not added to.
        Fill(Members);

        // The gold is beyond 32 bits, and a maxExp of zero brings exp down to 0.
        Assert.Equal(("Guest1", 5_000_000_000UL, 0), (Account.nick, Account.coin, Account.exp));
        Assert.Equal("2030-02-01 01:00:00", Account.seasonEndTime);
        Assert.Equal((1, 0), (Preferences.GetInt("GoogleLogin"), Preferences.GetInt("AppleLogin")));
        // A weapon id of zero and the three that are absent all become weapon 1.
        Assert.Equal([3, 1, 1, 1, 1], Deck.GetDeck(2).weapon);
        // The fields ending in 2 land at index 1, as the rewards are counted from zero.
        Assert.Equal(new RewardOffer(RewardType.Weapon, 10, 12), Assert.Single(QM.Data.LoginReward.table).rewards[1]);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(0, 1)]
    public void A_stored_deck_choice_outside_the_presets_means_the_first(int stored, int preset)
    {
        Preferences.SetInt("DECKID", stored);

        Assert.Same(Deck.GetDeck(preset), Deck.GetDeckCurrent());
    }
}
