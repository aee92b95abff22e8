namespace Matchkeep.QuillMere;

public enum StageListMode
{
    RELEASE,

    /// <summary>Every number gives the test stage.</summary>
    TEST,
}

/// <summary>The stages in order. Numbers past the last one start over.</summary>
public sealed class StageList
{
    public StageListMode mode;
    public StageInfo? testStage;
    public List<StageInfo> stageList = [];

    public bool GetStageInfo(int stageNumber, out StageInfo? stage)
    {
        stage = mode == StageListMode.TEST ? testStage : stageList[Math.Max(stageNumber - 1, 0) % stageList.Count];
        return true;
    }
}
