/*
 * Keeps and reports what players see of one another. Welcome sets the flag from the language sent
 * with the request, and two routes let players change their nickname and avatar. AddCard writes
 * the fields common to a player's own start-up data and to the profile that ShowProfile returns
 * for a nickname. AddToInfo and Profile each add their own fields to that card.
 */
namespace Matchkeep.Server;

/// <summary>How players appear to each other: nickname, avatar, flag and the profile card.</summary>
sealed class Profiles : Feature
{
    const string NoCountry = "-";

    public override void Map(Routes routes)
    {
        routes.Post("/account/changeNick", ChangeNick);
        routes.Post("/account/updateThum", ChangeAvatar);
        routes.Post("/account/getUserInfo", ShowProfile);
    }

    /// <summary>
    /// A missing language and one that the table does not list both end as "-", so neither stops
    /// the account from being made.
    /// </summary>
    public override void Welcome(Request request) =>
        request.Player.Country = request.Tables.Account.Countries.GetValueOrDefault(
            request.Form.Optional("language") ?? "",
            NoCountry
        );

    public override void AddToInfo(Request request, JsonObject info)
    {
        var player = request.Player;
        AddCard(player, info);
        info["nick_open"] = player.Nick;
        info["nickChangeCount"] = player.NickChanges;
        info["CSCode"] = player.SupportCode;
    }

    static JsonObject ChangeNick(Request request)
    {
        var player = request.Player;
        // Passing the player's own id lets a change of letter case through. Nicknames are unique
        // whatever their case, so going from "ann" to "Ann" finds the player as the holder.
        var nick = Nicknames.Claim(request, "newNick", Nicknames.LongestChosen, claimant: player.Id);
        // Sending the current nickname again succeeds before the count is checked, so a repeat
        // after a lost reply is neither refused nor counted. A different nickname is accepted only
        // while the count is 0.
        if (nick == player.Nick)
            return [];
        if (player.NickChanges > 0)
            throw Refusal.NickAlreadyChanged();

        player.Nick = nick;
        player.NickChanges++;
        return [];
    }

    static JsonObject ChangeAvatar(Request request)
    {
        request.Player.Avatar = request.Form.Int("thumId", 1, request.Tables.Account.Avatars);
        return [];
    }

    static JsonObject ShowProfile(Request request)
    {
        var id = request.Accounts.FindByNick(request.Form.Text("nick")) ?? throw Refusal.UnknownPlayer();
        return new() { ["info"] = Profile(request.Accounts.Load(id)) };
    }

    static JsonObject Profile(Player player)
    {
        var profile = new JsonObject();
        AddCard(player, profile);
        // The index starts at 0 and the keys at 1, so the first weapon fills "weaponId1" and
        // "wLevel1". The deck holds only ids, and the level comes from the player's own weapons.
        foreach (var (index, weaponId) in player.Decks[player.ShownDeck].Weapons.Index())
        {
            profile[$"weaponId{index + 1}"] = weaponId;
            profile[$"wLevel{index + 1}"] = player.Weapons[weaponId].Level;
        }
        return profile;
    }

    /// <summary>
    /// A field added here reaches other players through ShowProfile. What only the owner should get
    /// belongs in AddToInfo.
    /// </summary>
    static void AddCard(Player player, JsonObject card)
    {
        card["nick"] = player.Nick;
        card["level"] = player.Level;
        card["profileThum"] = player.Avatar;
        card["country_code"] = player.Country;
        card["tier"] = player.Tier;
        card["pvpBestRank"] = player.PvpStanding.BestRank;
        card["infinityBestRank"] = player.TowerStanding.BestRank;
        card["infinityBestWave"] = player.Tower.BestWave;
    }
}
