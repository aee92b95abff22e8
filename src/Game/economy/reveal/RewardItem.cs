namespace Matchkeep;

/// <summary>One card of a reveal: a back, and a face for each kind of grant.</summary>
public sealed partial class RewardItem : Component
{
    const float FlipSeconds = 0.3f;

    static readonly Vector3 Reversed = new(0, 180, 0);

    RewardInfo entry = new();
    Node? fxOpen;
    Node? fxIdle;

    /// <summary>The face that was drawn last.</summary>
    public Widget obj { get; private set; }

    bool HasCount => textItemNum.Text.Length > 0;

    /// <summary>Draws the entry's face and lays the card face down.</summary>
    public void Prepare(RewardInfo item)
    {
        Clear();
        entry = item;
        obj = DrawFace(item);
        obj.LocalScale = Vector3.One;
        imgCardBack.LocalAngles = Vector3.Zero;
        imgCardBack.SetActive(true);

        var record = RewardPictures.ItemOf(item.type, item.param);
        (fxOpen, fxIdle) = record?.grade switch
        {
            > ItemFace.HighestPlainGrade => (fxCardOpen2, fxCardIdle2),
            > 0 => (fxCardOpen1, fxCardIdle1),
            _ => (null, null),
        };
        textItemNum.Text = CountOf(item, record) is > 1 and var count ? $"X {count}" : "";
    }

    /// <summary>The pieces of an item, or how many tickets; gems and gold show their amount on the face.</summary>
    static int CountOf(RewardInfo item, CatalogueItem? record) =>
        item.type switch
        {
            _ when record is not null => item.refund_piece > 0 ? item.refund_piece : item.num,
            RewardType.SkinBoxTicket or RewardType.LuckyshotTicket => item.num,
            _ => 0,
        };

    /// <summary>A ticket that is shown by itself gets the effects of a plain item.</summary>
    public void PrepareTicket(RewardType type)
    {
        Prepare(new() { type = type });
        (fxOpen, fxIdle) = (fxCardOpen1, fxCardIdle1);
    }

    public void Clear()
    {
        foreach (var part in faces.Children.Concat([fxCardOpen1, fxCardIdle1, fxCardOpen2, fxCardIdle2]))
            part.SetActive(false);
        barRefund.SetActive(false);
        countTag.SetActive(false);
    }

    /// <summary>Rests for 0.3 s, turns face up by 0.6 s, and then lights up.</summary>
    public Timeline Turn() =>
        Flip(imgCardBack, obj).At(0.65f, () => fxOpen?.SetActive(true)).At(0.85f, () => fxIdle?.SetActive(true));

    public void ShowCount()
    {
        countTag.SetActive(HasCount);
        if (HasCount)
            countTag.PunchScale(0.3f, 0.25f, 4);
    }

    /// <summary>Turns a duplicate over into the gold or gems given in its place. Null when there is no such refund.</summary>
    public Timeline? ShowRefund()
    {
        if (entry is not { refund_piece: > 0, refund_type: RewardType.Gem or RewardType.Gold })
            return null;
        duplicate.Picture = RewardPictures.Of(entry.type, entry.num, entry.param);
        var refund = DrawFace(new() { type = entry.refund_type, num = entry.refund_value });
        return Flip(obj, refund).At(FlipSeconds, () => barRefund.SetActive(true));
    }

    // The upper side hides the lower until both are edge-on, so the curve has to be symmetric.
    Timeline Flip(Node upper, Node lower)
    {
        upper.SiblingIndex = faces.Children.Count - 1;
        lower.LocalAngles = Reversed;
        return new Timeline(this)
            .Named(OpenReward.TweenId)
            .At(FlipSeconds, () => lower.SetActive(true))
            .At(FlipSeconds, upper.TurnLocalTo(Reversed, FlipSeconds).Eased(Ease.InOutSine))
            .At(FlipSeconds, lower.TurnLocalTo(Vector3.Zero, FlipSeconds).Eased(Ease.InOutSine))
            .At(FlipSeconds * 1.5f, () => upper.SetActive(false));
    }

    Widget DrawFace(RewardInfo item)
    {
        var (type, num, param) = (item.type, item.num, item.param);
        var picture = RewardPictures.Of(type, num, param);
        switch (type)
        {
            case RewardType.Gem:
                return imgGem.Show(picture, $"{num}");
            case RewardType.Gold:
                return imgCoin.Show(picture, $"{num}");
            case RewardType.Weapon or RewardType.Castle:
                var record = RewardPictures.ItemOf(type, param);
                itemName.Text = record?.name ?? "";
                return imgItem.Show(record);
            case RewardType.CharacterSkin:
                var grade = CharacterList.Get(num)?.grade ?? 1;
                itemName.Text = ItemNames.Of("CHARACTER", num, param);
                return imgItem.Show(picture, ItemFace.HueOf((ClassType)grade), grade);
            default:
                return imgTicket.Show(picture, TicketName(type, param));
        }
    }

    static string TicketName(RewardType type, int param) =>
        type switch
        {
            RewardType.Emoji => qxJsonTable.getLocalData("Item_Lang", $"EMOJI_{param:D2}"),
            RewardType.LuckyshotTicket => qxJsonTable.getLocalData("BattlePass_Lang", "LUCKY_TICKET"),
            RewardType.SkinBoxTicket => qxJsonTable.getLocalData("BattlePass_Lang", "MAGIC_CHEST_TICKET"),
            _ => "",
        };
}
