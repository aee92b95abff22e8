namespace Matchkeep.QM.Data;

/// <summary>The ids of the skills that grants have brought.</summary>
public static class Skill
{
    public static List<int> skills = [];
}
