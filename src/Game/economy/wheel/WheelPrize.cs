namespace Matchkeep;

/// <summary>A prize of the wheel: its picture over its amount.</summary>
public sealed class WheelPrize : Widget
{
    readonly Image picture = new();
    readonly Func<RewardType, float> scaleOf;

    /// <param name="size">The room for the picture, which is drawn at its own size times the scale of its kind.</param>
    public WheelPrize(float size, float textSize, Func<RewardType, float> scaleOf)
    {
        this.scaleOf = scaleOf;
        Amount = Kit.Label("", textSize).Named("Amount");
        this.Holding(Kit.Column(-textSize / 5, Kit.Stack(picture).Sized(size), Amount));
    }

    public Label Amount { get; }

    public void Show(SpinInfo prize)
    {
        picture.Picture = prize.type switch
        {
            RewardType.Skill => Picture.TryLoad(
                $"UI_NEW/icon/icon_item_{(prize.param < 10 ? "00" : "0")}{prize.param}"
            ),
            RewardType.Gold or RewardType.Gem => RewardPictures.Small(prize.type),
            _ => null,
        };
        picture.Scaled(scaleOf(prize.type));
        Amount.Text = prize.type is RewardType.Skill or RewardType.None ? "" : $"{prize.num}";
    }
}
