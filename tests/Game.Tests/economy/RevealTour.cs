/*
 * Drives the reveal screen through its forms: a chest followed by all cards, cards without a
 * chest, grants shown singly, and bundles queued behind one another. The screen reads shared
 * static state, with Reward.list and Reward.chestId for the current bundle and Reward.lists for
 * those waiting, so a test fills these before it opens the screen. Closing has to use that state
 * up, or the same grants would be shown again. Times given to Run are tied to the animations and
 * pick out their stages.
 */
namespace Matchkeep.Tests;

public sealed class RevealTour
{
    const int LegendaryWeapon = 10;

    /// <summary>
    /// Looked up at each use and not stored, so a reloaded lobby is not addressed through an old
    /// reference.
    /// </summary>
    static MainUIManager Hub => MainUIManager.Instance!;

    /// <summary>
    /// A weapon that is paid out in gold instead: its card is expected to show the refund_value of
    /// 120.
    /// </summary>
    static RewardInfo Duplicate =>
        new()
        {
            type = RewardType.Weapon,
            param = 14,
            refund_piece = 3,
            refund_type = RewardType.Gold,
            refund_value = 120,
        };

    [Fact]
    public void A_chest_drops_opens_and_turns_a_card_for_each_grant_once()
    {
        using var game = Driver.InLobby();
        // Mixes weapons, a refund, currencies and tickets in one bundle, since their cards carry
        // different captions.
        Reveal(
            chestId: 4,
            Item(RewardType.Weapon, 12, LegendaryWeapon),
            Item(RewardType.Weapon, 1, 23),
            Item(RewardType.Weapon, 30, 41),
            Duplicate,
            Item(RewardType.Castle, 0, 3),
            Item(RewardType.Gold, 1250),
            Item(RewardType.Gem, 25),
            Item(RewardType.SkinBoxTicket, 1),
            Item(RewardType.Emoji, 1, 3)
        );

        game.Run(0.6f).Snap("reveal/chest-landing").Run(1).Snap("reveal/chest");
        game.Click("OpenReward/Tap").Run(0.55f).Snap("reveal/chest-opening");
        game.WaitFor("OpenRewardAtOnce").Run(0.85f).Snap("reveal/cards-turning");
        // Continue stays hidden while cards are still turning, so a hasty click cannot skip them.
        Assert.False(game.IsShown("OpenRewardAtOnce/Continue"));
        game.Run(2.5f).Snap("reveal/cards");

        Assert.False(game.IsShown("OpenReward/Back"));
        // Four grants are plain or refunded weapons, but the one with a num of 1 shows no count.
        Assert.Equal(["X 12", "X 30", "X 3"], Texts(game, "OpenRewardAtOnce/Count"));
        // The refund and the plain gold grant share one kind of caption, in the order of the
        // bundle.
        Assert.Equal(["120", "1250"], Texts(game, "OpenRewardAtOnce/Gold/Caption"));
        Assert.Single(game.FindAll("OpenRewardAtOnce/Refund"));

        game.Click("OpenRewardAtOnce/Continue");
        Assert.Empty(Reward.list);
        // Opening again with the list used up must show nothing; this is what proves that each
        // grant is revealed once.
        Hub.OpenRewardOpen();
        Assert.False(game.Step().IsShown("OpenReward"));
    }

    /// <summary>
    /// The last row sets the limit: 31 grants still give only 20 cards.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 4)]
    [InlineData(14, 14)]
    [InlineData(31, 20)]
    public void Without_a_chest_the_cards_come_at_once_and_fit_the_screen(int grants, int cards)
    {
        using var game = Driver.InLobby();
        // Chest id 0 means no chest. Steps of 7 modulo 50 give weapon ids from 1 to 50 without
        // repeats for these counts: 10, 17, 24 and so on, wrapping to 2 at i = 6.
        Reveal(
            chestId: 0,
            [.. Enumerable.Range(0, grants).Select(i => Item(RewardType.Weapon, 5, 1 + (9 + i * 7) % 50))]
        );

        Assert.True(game.Step().IsShown("OpenRewardAtOnce"));
        game.Run(5.5f).Snap($"reveal/cards-{grants}");

        var faces = game.FindAll("OpenRewardAtOnce/Item").Cast<Widget>().Select(face => face.ScreenRect).ToList();
        // The count is checked first because Assert.All also passes on an empty list.
        Assert.Equal(cards, faces.Count);
        Assert.All(faces, face => Assert.True(face.Min is { X: >= 0, Y: >= 0 } && face.Max.X <= Screen.Width));
    }

    [Fact]
    public void Queued_bundles_follow_one_another_however_hastily_they_are_clicked_through()
    {
        using var game = Driver.InLobby();
        // Each waiting entry pairs its items with a chest id. The weapons below come first, then 7
        // gems without a chest, then 300 gold in chest 5.
        Reward.lists = [([Item(RewardType.Gem, 7)], 0), ([Item(RewardType.Gold, 300)], 5)];
        Reveal(chestId: 2, [.. Enumerable.Range(1, 8).Select(id => Item(RewardType.Weapon, 2, id))]);

        // Two taps with no time between them cut the chest's animation short, and the cards must
        // still come up.
        game.Click("OpenReward/Tap").Click("OpenReward/Tap");
        Assert.True(game.IsShown("OpenRewardAtOnce"));
        game.CloseReveal().TurnCards();
        Assert.Equal("7", game.TextOf("OpenRewardAtOnce/Gems"));

        game.CloseReveal().Run(3);
        // The picture's name ends in the chest id of the queued bundle, which shows that the id
        // moved on together with the items.
        Assert.Equal("chest/closed_5", game.Find<Image>("OpenReward/Chest").Picture?.Path);
        Assert.Equal("300", game.TurnCards().TextOf("OpenRewardAtOnce/Gold"));
        Assert.False(game.CloseReveal().IsShown("OpenReward"));
    }

    [Fact]
    public void A_ticket_card_takes_no_click_until_it_has_turned_and_leaves_nothing_waiting()
    {
        using var game = Driver.InLobby();
        Reward.list.Add(Item(RewardType.LuckyshotTicket, 1));
        Hub.OpenRewardNoChestOpen(RewardType.LuckyshotTicket);

        // The click at half a second falls before the card has turned. Had it counted, the screen
        // would have closed and the counter below could not be read.
        game.Run(0.5f).ClickAt(Screen.Centre).Run(0.6f).Snap("reveal/ticket");
        Assert.Equal("1 / 1", game.TextOf("OpenReward/Counter"));

        Assert.False(game.Click("OpenReward/Tap").IsShown("OpenReward"));
        Assert.Empty(Reward.list);
    }

    [Fact]
    public void Grants_can_be_turned_one_by_one()
    {
        using var game = Driver.InLobby();
        Reveal(chestId: 1, Item(RewardType.Weapon, 12, LegendaryWeapon), Duplicate);

        // Switches the opened reveal to single cards; from here each tap moves on by one grant,
        // and the tap after the last closes the screen.
        Hub.openReward.ShowReward();
        game.Run(1).Snap("reveal/one-by-one");
        Assert.Equal(("1 / 2", "X 12"), (game.TextOf("OpenReward/Counter"), game.TextOf("OpenReward/Count")));
        game.Click("OpenReward/Tap").Run(1.6f).Snap("reveal/one-by-one-refund");
        Assert.Equal("120", game.TextOf("OpenReward/Gold"));

        Assert.False(game.Click("OpenReward/Tap").IsShown("OpenReward"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Grants_can_pop_up_face_up_one_in_place_of_the_other(int chestId)
    {
        using var game = Driver.InLobby();
        Reveal(chestId, Item(RewardType.Gem, 25), Item(RewardType.Gold, 300));

        // Each call puts up the next grant. Taps are refused at 0.2 seconds, while the card is
        // still growing, and the first grant is readable at 0.5.
        Hub.openReward.PlayAnimation();
        Assert.False(game.Run(0.2f).CanClick("OpenReward/Tap"));
        Assert.Equal("25", game.Run(0.3f).Snap("reveal/popped").TextOf("OpenReward/Gems"));
        Hub.openReward.PlayAnimation();
        // One call more than there are grants: the counter must stop at 2 / 2 and not run past the
        // end.
        Hub.openReward.PlayAnimation();

        Assert.Equal(("2 / 2", "300"), (game.Run(0.5f).TextOf("OpenReward/Counter"), game.TextOf("OpenReward/Gold")));
        // Overlapping animations must still come to rest at the full scale of 1.2; the tolerance
        // only absorbs rounding.
        Assert.Equal(1.2f, game.Find("OpenReward/Gold").LocalScale.X, tolerance: 0.001);
        Assert.False(game.IsShown("OpenReward/Gems") || game.IsShown("OpenReward/Back"));
        Assert.False(game.Click("OpenReward/Tap").IsShown("OpenReward"));
    }

    [Fact]
    public void A_reveal_cut_short_by_a_restart_is_shown_in_the_next_lobby_and_then_lets_the_notice_come()
    {
        using var game = Driver.InLobby();
        game.Click("Home/FreeChest").WaitFor("OpenReward");

        // CloseReveal has something to close only because the interrupted reveal came back in the
        // new lobby. Maintenance is set after that, so the notice cannot get in the way of the
        // reveal.
        game.ReloadLobby().CloseReveal().ConfigureServer("""{ "maintenance": { "until": "2030-03-05T10:00:00Z" } }""");
        // A request is needed for the client to learn of the changed server state.
        QM.Http.AdReward.GetInfo();

        Assert.Empty(Reward.list);
        game.WaitFor("MessagePopup", seconds: 2);
        Assert.Equal(ErrorCode.TextOf(ErrorCode.ServiceStateChanged), game.TextOf("MessagePopup/Message"));
    }

    /// <summary>
    /// The flag decides the ending: a kept gem is only made inactive and still exists, the other
    /// one is removed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gem_bursts_out_flies_to_its_target_and_is_gone(bool isKept)
    {
        using var game = Driver.InLobby();
        var effect = new RandomGemEffect { isDisable = isKept };
        var gem = Hub.effectPanel.AddChild(Kit.Icon("gem").With(effect));
        var target = game.Find("TopBar/Gem").Position;

        effect.Show(target);
        game.Run(0.58f);
        // After 0.58 seconds the gem is out of the centre but not yet home; at 1.13 seconds it
        // must be within 10 units of the target, and at 1.23 gone.
        Assert.InRange(gem.LocalPosition.Length(), 39, 302);
        game.Run(0.55f);
        Assert.InRange((gem.Position - target).Length(), 0, 10);

        game.Run(0.1f);
        Assert.Equal((isKept, false), (gem.Exists(), gem.IsActive));
    }

    static RewardInfo Item(RewardType type, int num, int param = 0) =>
        new()
        {
            type = type,
            num = num,
            param = param,
        };

    /// <summary>
    /// Fills the static state first and opens second, because OpenRewardOpen takes no arguments and
    /// finds its bundle there.
    /// </summary>
    static void Reveal(int chestId, params List<RewardInfo> items)
    {
        (Reward.chestId, Reward.list) = (chestId, items);
        Hub.OpenRewardOpen();
    }

    /// <summary>
    /// Keeps the order in which the widgets are found, so callers can compare whole sequences. The
    /// cast throws if the path matches anything but labels.
    /// </summary>
    static IEnumerable<string> Texts(Driver game, string path) =>
        game.FindAll(path).Cast<Label>().Select(label => label.Text);
}
