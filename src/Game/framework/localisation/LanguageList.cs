namespace Matchkeep;

/// <summary>One button of the language popup.</summary>
public sealed class LanguageList(string localCode, Label text) : Component
{
    public readonly string localCode = localCode;
    public readonly Label text = text;

    /// <summary>Loads the lobby again, so that every screen starts over in the new language.</summary>
    public void OnClick()
    {
        qxJsonTable.setLocalCode(localCode);
        Tweens.KillAll();
        Scenes.Load(SceneNames.Lobby);
    }
}
