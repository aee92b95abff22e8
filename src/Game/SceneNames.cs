/*
 * Gives registration and loading one shared set of keys, which GameApp.RegisterScenes ties to the
 * scenes' builders. Some strings differ from their constants or resemble another's, as Lobby is
 * "UI" and PrototypeLobby "MainUI", so refer to the constant.
 */
namespace Matchkeep;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string LoadingData = "LoadingData";
    public const string Lobby = "UI";
    public const string Battle = "Ingame";
    /// <summary>
    /// GameApp.OpensAlone turns down this name alone.
    /// </summary>
    public const string PvpBattle = "Ingame_pvp";
    public const string BattleLoading = "Loading";
    public const string Splash = "Splash";
    public const string Progress = "Progress";
    public const string Golf = "GameScene";
    public const string PrototypeLobby = "MainUI";
    public const string PrototypeLoading = "PrototypeLoading";
    public const string Gallery = "Gallery";
    public const string SmokeTest = "SmokeTest";
    public const string DevStage = "DevStage";
    public const string DevLoadout = "DevLoadout";
    public const string DevBoard = "DevBoard";
}
