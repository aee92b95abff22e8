namespace Matchkeep;

/// <summary>Opens a chapter run from outside the lobby. A battle takes its waves from the server, whoever starts it.</summary>
static class DevBattle
{
    public static void Begin(int chapter, Action then)
    {
        GameController.gameType = GameController.GameType.CHAPTER;
        Chapter.SelectChapter(chapter);
        QM.Http.Chapter.BeginGame(
            chapter,
            (errorCode, _) =>
            {
                if (errorCode <= 0)
                    then();
                else
                    Log.Warning($"Chapter {chapter} cannot begin: {ErrorCode.TextOf(errorCode)}");
            }
        );
    }
}
