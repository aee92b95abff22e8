/*
 * Fills an input with the stored nickname and stores each change at once.
 */
namespace Matchkeep.NickName;

/// <summary>The prototype's nickname field. Every edit is stored.</summary>
public sealed class Controller : Component
{
    const string Key = "NickName";

    public Controller()
    {
        Mount(Kit.Input("Nickname", Parapelle.ProtoText.Label("NICK_HINT")).As(out var input));
        input.Text = Preferences.GetString(Key);
        // Subscribed after the text is set, so loading it does not count as an edit.
        input.Changed += OnChangeNickName;
    }

    public void OnChangeNickName(string name) => Preferences.SetString(Key, name);
}
