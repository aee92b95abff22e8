namespace Matchkeep;

/// <summary>The card of one of the weapons that a login milestone offers, over the number of its pieces.</summary>
public sealed class LoginChoice : Column
{
    readonly BagMySlot card;
    readonly Label countTxt;

    /// <param name="onClick">Null for a card that is only looked at.</param>
    public LoginChoice(float width, Action? onClick = null)
        : base(gap: 4)
    {
        this.Holding(
            new BagMySlot(width, width * 1.25f).As(out card),
            Kit.Amount("piece", out countTxt).Named("TextCount")
        );
        var button = (Button)card.Node;
        button.SetOnClick(onClick);
        button.ShowsState = onClick is not null;
    }

    /// <summary>Shows as many of a milestone's offers as there are cards. One that is no weapon changes nothing.</summary>
    public static void Fill(IEnumerable<LoginChoice> choices, LoginRewardInfo milestone)
    {
        foreach (var (choice, offer) in choices.Zip(milestone.rewards))
        {
            if (WeaponList.Get(offer.param) is not { } weapon)
                continue;
            choice.card.SetInfo(weapon);
            choice.countTxt.Text = $"X {offer.num}";
        }
    }
}
