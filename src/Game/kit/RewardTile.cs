namespace Matchkeep;

/// <summary>The picture and the amount of a grant of any kind, in a square. It has no ground of its own.</summary>
public sealed class RewardTile : Widget
{
    readonly Image picture;
    readonly ItemFace face;

    public RewardTile(float size = 160)
    {
        Amount = Kit.Label("", Math.Clamp(size / 4, TextSize.Small, TextSize.Title)).Named("Amount");
        this.Named(nameof(RewardTile))
            .Sized(size)
            .Holding(
                Kit.Picture(size, size).As(out picture),
                new ItemFace(200, 200, footer: 36).Floating().Scaled(size * 0.92f / 200).Hidden().As(out face),
                Amount.Wide(size).At(Anchor.Bottom, 0, -size * 0.04f)
            );
    }

    /// <summary>For a screen that writes the amount in its own way, or hides it.</summary>
    public Label Amount { get; }

    public RewardTile Show(RewardOffer offer) => Show(offer.type, offer.num, offer.param);

    public RewardTile Show(RewardRow row) => Show(row.type, row.num, row.param);

    public RewardTile Show(RewardInfo item) => Show(item.type, item.num, item.param);

    /// <param name="param">The id of the chest, weapon, castle, skin or emoji.</param>
    public RewardTile Show(RewardType type, int num, int param = 0)
    {
        var item = RewardPictures.ItemOf(type, param);
        face.Show(item).SetActive(item is not null);
        picture.Picture = item is null ? RewardPictures.Of(type, num, param) : null;
        Amount.Text = type switch
        {
            RewardType.Gem or RewardType.Gold => $"{num}",
            RewardType.None or RewardType.Castle or RewardType.CharacterSkin or RewardType.Emoji => "",
            RewardType.Box when num <= 1 => "",
            _ => $"x {num}",
        };
        return this;
    }
}
