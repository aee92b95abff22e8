namespace Matchkeep.QM.Data;

/// <summary>The screen that shows how many missions and gifts are waiting.</summary>
public interface IBadgeDisplay
{
    void UpdateAlarm();

    /// <summary>Has the badges recomputed, if the current scene shows any.</summary>
    static void Refresh() => Scenes.Find<IBadgeDisplay>()?.UpdateAlarm();
}
