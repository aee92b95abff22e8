namespace Matchkeep;

/// <summary>Knows the stage that this device has reached, and names the AI rival where a scene shows its name.</summary>
public sealed class StageManager(StageList stageList, Label? aiName = null) : MonoSingleton<StageManager>
{
    public static readonly IReadOnlyList<string> aiNames =
        "Ada Bram Cleo Dario Edda Finn Greta Hugo Ines Jonas Kira Leon Mila Nico Odile Pavel Quinn Rosa Soren Tilda Ugo Vera Wren Yuna".Split();

    public void OnReady() => InitAiName();

    public void InitAiName() => aiName?.Text = aiNames.RandomPick();

    public StageInfo? GetCurStageInfo() => stageList.GetStageInfo(GameInfo.StageNumber, out var stage) ? stage : null;
}

/// <summary>One stage. It is known by its place in the list alone.</summary>
public sealed class StageInfo;
