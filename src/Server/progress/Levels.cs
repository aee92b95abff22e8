namespace Matchkeep.Server;

/// <summary>The account level, which every battle's experience raises.</summary>
sealed class Levels : Feature
{
    public override void AddToInfo(Request request, JsonObject info)
    {
        info["exp"] = request.Player.Exp;
        info["maxExp"] = MaxExp(request);
        info["play"] = request.Player.BattlesPlayed;
        info["win"] = request.Player.BattlesWon;
    }

    public override void On(Request request, GameEvent happened)
    {
        if (happened is not BattleEnded battle)
            return;
        request.Player.BattlesPlayed++;
        if (battle.Won)
            request.Player.BattlesWon++;
    }

    /// <summary>What the player's level takes in all, or 0 at the top. The client sees a level-up by its rising.</summary>
    public static int MaxExp(Request request) => request.Tables.Levels.ExpToLeave(request.Player.Level);

    public static void GainExp(Request request, int exp)
    {
        var player = request.Player;
        player.Exp += exp;
        while (MaxExp(request) is var needed and > 0 && player.Exp >= needed)
        {
            player.Exp -= needed;
            request.Announce(new LevelReached(++player.Level));
        }
        if (MaxExp(request) == 0)
            player.Exp = 0;
    }
}

public sealed partial class Player
{
    public int Level { get; set; } = 1;

    /// <summary>Experience gained within the level.</summary>
    public int Exp { get; set; }

    public int BattlesPlayed { get; set; }
    public int BattlesWon { get; set; }
}
