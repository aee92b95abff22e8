namespace Matchkeep.QM.Data;

/// <summary>The notice that the server wants on the front page.</summary>
public static class NoticeInfo
{
    /// <summary>0 when there is no notice.</summary>
    public static int bannerId;
    public static string desc = "";

    public static void SetData(Json json) => (bannerId, desc) = (json["popupid"].AsInt, json["desctxt"].AsText);
}
