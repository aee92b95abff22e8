/*
 * Lines up four tiles, for trophies, experience, gold and battle pass points, each with an icon, a
 * signed amount and a caption. The amounts are blank until Show fills them in, and Show can be
 * called again with other values.
 */
namespace Matchkeep.QuillMere;

/// <summary>What a battle paid, as a row of tiles.</summary>
public sealed class BattleGains : Row
{
    readonly Image trophyTile;
    readonly Label trophy;
    readonly Label exp;
    readonly Label gold;
    readonly Label battlepass;

    public BattleGains()
        : base(gap: 16) =>
        this.FillWidth()
            .Holding(
                Tile("trophy", "RESULT_TROPHY", out trophy).As(out trophyTile),
                Tile("exp", "RESULT_EXP", out exp),
                Tile("gold", "RESULT_GOLD", out gold),
                Tile("pass", "RESULT_PASS", out battlepass)
            );

    /// <param name="trophies">Null for a mode in which none are at stake.</param>
    public void Show(int experience, int coins, int passPoints, int? trophies = null)
    {
        (exp.Text, gold.Text, battlepass.Text) = (Signed(experience), Signed(coins), Signed(passPoints));
        // The label gets a value even when there are no trophies to show; the null only decides
        // whether the whole tile, icon and caption included, is visible.
        trophy.Text = Signed(trophies ?? 0);
        trophyTile.SetActive(trophies is not null);
    }

    /// <summary>
    /// Puts a space after the sign, which plain formatting would not: -12 becomes "- 12", 30
    /// becomes "+ 30" and 0 becomes "+ 0".
    /// </summary>
    static string Signed(int amount) => amount < 0 ? $"- {-amount}" : $"+ {amount}";

    /// <summary>
    /// The icon's name also names the tile's node, and the key picks the caption from
    /// "Ingame_Lang".
    /// </summary>
    static Image Tile(string icon, string key, out Label amount) =>
        Kit.Panel(
                Kit.Column(
                        2,
                        Kit.Icon(icon, 104),
                        Kit.Label("", TextSize.Large).Named("Amount").FillWidth().As(out amount),
                        Kit.Text("Ingame_Lang", key, TextSize.Small).FillWidth().Tinted(Palette.Dusk)
                    )
                    .FillWidth()
            )
            .Named(icon)
            .Padded(14, 18)
            .FillWidth();
}
