namespace Matchkeep;

/// <summary>The analytics events of a stage. Each is one line of the log; nothing leaves the machine.</summary>
public static class StageLog
{
    public const string Prefix = "Analytics: progression";

    public static void LogEventStageBegin(int stageId) => Report("start", stageId);

    public static void LogEventStageComplete(int stageId, bool isWin) => Report(isWin ? "complete" : "fail", stageId);

    public static void LogEventLevelFail(int stageId) => Report("fail", stageId);

    static void Report(string status, int stageId) => Log.Info($"{Prefix} {stageId} {status}");
}
