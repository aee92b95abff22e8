namespace Matchkeep;

/// <summary>Captions that several parts of the battle's display share.</summary>
static class BattleTexts
{
    public static string Wave(int number) => $"{qxJsonTable.getLocalData("Main_Lang", "WAVE_1")} {number}";
}
