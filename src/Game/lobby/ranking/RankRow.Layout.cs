/*
 * Creates the widgets that player rows share and assembles them in MountRow. The field
 * initialisers have run by the time a derived constructor's body starts, so that body can call
 * MountRow with its own closing widgets. Call it once per row, since it mounts these same
 * instances.
 */
namespace Matchkeep;

public abstract partial class RankRow
{
    public const float Height = 136;
    public const float Gap = 10;

    readonly Image myBg = new Image(Kit.PlatePicture(Hue.Blue)).Named("Mine").FillParent().Floating();
    readonly Image medalImg = Kit.Picture(108, 108).Named("Medal");
    /// <summary>
    /// Despite the name, this is the pill around the place number; the medal is medalImg.
    /// </summary>
    readonly Widget medalObj = Kit.Pill().Named("Place").Sized(108, 76).Padded(12, 4);
    readonly Label rankTxt = Kit.Label("", TextSize.Large);
    readonly Image thumImg = Kit.Picture(106, 106);
    /// <summary>
    /// Also the key with which OnReleaseRankThum looks the player up, so it must hold the bare
    /// nick.
    /// </summary>
    readonly Label nameTxt = Kit.Label().Named("Name").Verbatim();
    readonly Image flagImg = Kit.Picture(54, 38);
    readonly Label levelTxt = Kit.Label("", TextSize.Small).Named("Level");
    readonly Widget trophyGroup = Kit.Row(0).Named("Trophies");

    /// <param name="result">Ends the row, with what this board ranks by.</param>
    protected void MountRow(params IEnumerable<Node> result)
    {
        var details = Kit.Row(12, flagImg, Kit.Icon("star", 38), levelTxt.Margined(-6, 0, 0, 0), trophyGroup);
        var row = Kit.Row(
            16,
            Kit.Stack(medalImg, medalObj.Holding(rankTxt)).Wide(108),
            Kit.Clickable("Avatar", OnReleaseRankThum, thumImg),
            Kit.Column(4, nameTxt.At(Anchor.Left), details.At(Anchor.Left)).FillWidth()
        );
        Mount(Kit.Panel(myBg, row.Holding(result).FillParent()).FillWidth().Tall(Height).Padded(18, 6, 20, 14));
    }
}
