namespace Matchkeep;

public sealed partial class GameController
{
    public enum GameType
    {
        PVP,
        COOP,
        CHAPTER,
        INFINITY,

        /// <summary>Counts as neither single play nor multiplayer.</summary>
        DEV = 39321,
    }

    /// <summary>The mode of the coming or running battle. Whoever loads a battle scene sets it first.</summary>
    public static GameType gameType { get; set; } = GameType.CHAPTER;

    public static bool IsPVP => gameType == GameType.PVP;
    public static bool IsDEV => gameType == GameType.DEV;
    public static bool IsChapter => gameType == GameType.CHAPTER;
    public static bool IsInfinity => gameType == GameType.INFINITY;
    public static bool IsSinglePlay => IsChapter || IsInfinity;
    public static bool IsMultiPlay => gameType is GameType.PVP or GameType.COOP;
}
