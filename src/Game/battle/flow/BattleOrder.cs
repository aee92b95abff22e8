namespace Matchkeep;

/// <summary>The sorting orders of a battle's layers, from the back.</summary>
public static class BattleOrder
{
    public const int Landscape = 0;
    public const int BossGloom = 5;
    public const int Castle = 90;
    public const int Warning = 399;
    public const int CastleGauge = 450;
    public const int Hud = 500;
    public const int Effects = Fx.SortOrder;

    // On screen canvases, which all lie over the world. Floating messages show just over the panels.
    public const int Panels = 3;

    /// <summary>Over the messages: it stops the clock, so one that was showing would hang on its cards.</summary>
    public const int Pick = 15;
    public const int Results = 20;
    public const int Dialogs = 30;
}
