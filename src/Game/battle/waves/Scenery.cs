namespace Matchkeep;

/// <summary>What lies behind the fight: the landscape, and the tints that a boss and danger lay over it.</summary>
public sealed class Scenery : Component
{
    public readonly BossGloom bossBg;
    public readonly RedWarning redBg;

    readonly Sprite stageBg;

    /// <param name="field">The part of the world in which this device's enemies walk.</param>
    public Scenery(Rect field)
    {
        bossBg = Vignette(field, BattleOrder.BossGloom).Add(new BossGloom());
        redBg = Vignette(field, BattleOrder.Warning).Add(new RedWarning());
        Mount(new Node("", new Sprite { Order = BattleOrder.Landscape }.As(out stageBg), bossBg, redBg));
    }

    public void ShowLandscape() =>
        stageBg.Picture = Picture.Load(
            GameController.gameType switch
            {
                GameController.GameType.PVP => "UI_NEW/bg/bg_pvp",
                GameController.GameType.INFINITY => "UI_NEW/bg/bg_tower",
                _ => $"UI_NEW/bg/bg_chapter_{Chapter.currentChapter?.chapter ?? 1:D2}",
            }
        );

    /// <summary>The wave is over: both tints go.</summary>
    public void Calm()
    {
        bossBg.Hide();
        redBg.Warn(false);
    }

    static Sprite Vignette(Rect field, int order) =>
        new Sprite("battle/vignette") { Size = field.Size, Order = order }
            .Offset(field.Centre.X, field.Centre.Y)
            .Faded(0)
            .Hidden();
}
