/*
 * Takes a nickname, cuts it to length, has the player confirm it and sends it to the server.
 * Account and the home page change only after the server accepts, and an error leaves this popup
 * open.
 */
namespace Matchkeep;

/// <summary>Asks for a new nickname. Every rule but its length is the server's.</summary>
public sealed class ChangeNick : LobbyPopup
{
    const int LongestNick = 10;

    readonly InputField input;

    public ChangeNick() =>
        MountWindow(
            Kit.Title("Main_Lang", "CHANGE_NICK"),
            Kit.Icon("edit", 170),
            Kit.Text("Main_Lang", "CHANGE_NICK_DES1").Wrapping().FillWidth(),
            Kit.Input("Nickname", Kit.Text("Main_Lang", "MAX_CHARACTERS", TextSize.Large)).As(out input),
            Kit.Row(14, Kit.Icon("warning", 56), Kit.Text("Main_Lang", "CHANGE_NICK_DES2").Tinted(Palette.Gold)),
            Kit.Button("Change", Hue.Gold, OnOk, "Main_Lang", "CHANGE_NICK_OK").Wide(460)
        );

    /// <summary>
    /// Counts UTF-16 units and never splits a surrogate pair. Nine letters and an emoji make 11
    /// units with the high surrogate at index 9, so only the nine letters are kept.
    /// </summary>
    static string Shortened(string typed) =>
        typed.Length <= LongestNick
            ? typed
            : typed[..(char.IsHighSurrogate(typed[LongestNick - 1]) ? LongestNick - 1 : LongestNick)];

    void OnOk()
    {
        // Cut once, so that the name confirmed, sent and stored is the same.
        var nick = Shortened(input.Text);
        MainUIManager.Instance?.OpenPopupMessageYesNo(
            $"{nick}\n\n{qxJsonTable.getLocalData("Main_Lang", "CHANGE_NICK_DES3")}",
            () => QM.Http.Account.ChangeNick(nick, (err, _) => OnChanged(nick, err))
        );
    }

    void OnChanged(string nick, int err)
    {
        if (err > 0)
        {
            MainUIManager.Instance?.OpenPopupError(err);
            return;
        }
        // Must come before OnProfileChanged, which redraws from Account.nick.
        Account.nick = Account.nick_open = Account.nick_unique = nick;
        MainUIManager.Instance?.home.OnProfileChanged();
        Close();
        MainUIManager.Instance?.OpenPopupMessage(qxJsonTable.getLocalData("Main_Lang", "COMPLETE_POP"));
    }
}
