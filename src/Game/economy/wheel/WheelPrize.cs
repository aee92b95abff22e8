namespace Matchkeep;

/// <summary>A prize of the wheel: its picture over its amount.</summary>
public sealed class WheelPrize : Widget
{
    readonly Image picture;

    public WheelPrize(float size, float textSize)
    {
        Amount = Kit.Label("", textSize).Named("Amount");
        this.Holding(Kit.Column(-textSize / 5, Kit.Picture(size, size).As(out picture), Amount));
    }

    public Label Amount { get; }

    public void Show(SpinInfo prize)
    {
        picture.Picture = prize.type switch
        {
            RewardType.Skill => Picture.TryLoad($"UI_NEW/icon/icon_item_{prize.param:D3}"),
            RewardType.Gold or RewardType.Gem => RewardPictures.Small(prize.type),
            _ => null,
        };
        Amount.Text = prize.type is RewardType.Skill or RewardType.None ? "" : $"{prize.num}";
    }
}
