/*
 * Shows the special of one slot and buys it piece by piece. SetInfo copies the slot's state into
 * the widgets; a successful purchase redraws the page, plays the animation and calls SetInfo
 * again, so the window stays open for the next piece.
 */
namespace Matchkeep;

/// <summary>One daily special in detail, bought a piece at a time.</summary>
public sealed partial class ShopDaily : LobbyPopup
{
    readonly Action onBought;
    /// <summary>
    /// An empty special, so the field is not null before the first SetInfo.
    /// </summary>
    DailySpecialInfo special = new();
    /// <summary>
    /// Counts from 0, as the table does; the purchase request takes it plus one.
    /// </summary>
    int itemIndex;

    public void SetInfo(int slot)
    {
        (itemIndex, special) = (slot, QM.Data.Shop.dailySpecialTable[slot]);
        // Pieces left, not pieces bought: a maxCount of 5 with a count of 2 gives "x 3".
        countTxt.Text = $"x {special.maxCount - special.count}";
        (priceTxt.Text, priceTxt.FontSize) = (special.PriceText, special.IsSoldOut ? 50 : 75);
        gemIcon.SetActive(!special.IsSoldOut);
        btn.Interactable = special.CanBeBought;
        if (special.Weapon is not { } weapon)
            return;
        card.Show(weapon);
        gauge.Show(weapon);
    }

    public void OnReleaseBuy()
    {
        // The gem price is checked before anything is sent. Slot 0 goes to the server as 1.
        if (Hub.CheckPrice(RewardType.Gem, special.price))
            QM.Http.Shop.BuyDailySpecial(itemIndex + 1, special.type, special.num, OnReleaseBuyRes);
    }

    void OnReleaseBuyRes(int err, string? data)
    {
        if (Hub.CheckError(err))
            return;

        onBought();
        AnimationGet();
        Hub.TopUIFirstSetting();
        GameSoundController.Play("show_levelup");
    }

    void AnimationGet()
    {
        Pop(card, 1.2f, after: 0);
        Pop(countTxt, 1.1f, after: 0.4f);
        // SetInfo waits for this pop to end, at 0.4 + 0.2 + 0.2 = 0.8 seconds, so the old numbers
        // stay visible until then.
        Pop(priceTxt, 1.1f, after: 0.4f).Call(() => SetInfo(itemIndex));

        var minusTxt = countTxt.AddChild(MinusLabel());
        // The label appears at 0.2 seconds and moves until 0.7; the fade is placed at 0.6 and
        // lasts 0.1, so both end together, just before the label is destroyed.
        new Timeline(minusTxt)
            .Wait(0.2f)
            .Call(() => minusTxt.SetActive(true))
            .Add(minusTxt.MoveLocalBy(new(0, 50, 0), 0.5f))
            .At(0.6f, minusTxt.FadeTo(0, 0.1f))
            .Then(() => minusTxt.Destroy());
        card.AddChild(Kit.StarBurst(300, Palette.Gold, stars: 18)).Destroy(2);
    }

    Timeline Pop(Node node, float scale, float after) =>
        new Timeline(this).Wait(after).Add(node.ScaleTo(scale, 0.2f)).Add(node.ScaleTo(1, 0.2f));
}
