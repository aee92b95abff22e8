namespace Matchkeep.QuillMere;

/// <summary>The parts that the screens at the end of a battle are put together from.</summary>
static class ResultLayout
{
    public static Image Figure(string icon, string key, out Label value) =>
        Kit.Figure(icon, "Ingame_Lang", key, out value);

    public static Row Rewards() => Kit.Heading(Kit.Text("Common_Lang", "REWARDS"));
}
