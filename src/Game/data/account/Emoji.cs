namespace Matchkeep.QM.Data;

/// <summary>One emoji and whether the player owns it.</summary>
public sealed class EmojiInfo : IServerRecord
{
    public int id;
    public bool available;

    public void SetData(Json json) => (id, available) = (json["ID"].AsInt, json["owned"].AsBool);
}

/// <summary>The emoji of the game. A grant names one by its position in the list.</summary>
public static class Emoji
{
    public static List<EmojiInfo> list = [];

    public static void SetData(Json json) => list.Refill(json["emoji"]);
}
