namespace Matchkeep.Parapelle;

/// <summary>The prototype's texts, in the player's language, and the names it shows of the live game's things.</summary>
static class ProtoText
{
    const string Table = "Main_Lang";

    public static string Of(string key) => qxJsonTable.getLocalData(Table, $"PROTO_{key}");

    public static Label Label(string key, float size = TextSize.Body) => Kit.Text(Table, $"PROTO_{key}", size);

    public static string ChapterName(int chapterId) => qxJsonTable.getLocalData("Main_Lang", $"CHAPTER_{chapterId:D3}");

    public static string ClassName(ClassType type) => qxJsonTable.getLocalData("Main_Lang", $"CLASS_{(int)type:D2}");

    public static string TargetName(AttackTarget target) =>
        target == AttackTarget.None ? "" : qxJsonTable.getLocalData("Main_Lang", $"TARGET_DES_{(int)target:D2}");
}
