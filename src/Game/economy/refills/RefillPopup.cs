/*
 * Runs the refill window for an energy, while the subclass supplies the terms and the two server
 * requests. OnShown writes the current terms into the labels, and a tap on either button checks a
 * limit before it sends anything. Both requests answer to OnCharged, which closes the window,
 * reports the refill and refreshes the top bar.
 */
namespace Matchkeep;

/// <summary>Tops up one of the account's energies, for gems or for an advertisement.</summary>
public abstract class RefillPopup : LobbyPopup
{
    readonly string chargedKey;
    readonly Label txtGem;
    readonly Label txtAdCount;
    readonly Label txtGemChargeAmount;
    readonly Label txtAdChargeAmount;

    /// <param name="energy">The start of its texts' keys in "Main_Lang".</param>
    protected RefillPopup(string energy, string icon, Color light)
    {
        // The prefix builds three keys: "STAMINA" needs STAMINA_IS_CHARGED, STAMINA_REFILL and
        // STAMINA_REFILL_EXPLAIN in the text table.
        chargedKey = $"{energy}_IS_CHARGED";
        var forAd = Kit.AdButton("Watch", OnByAd, Kit.Label("", TextSize.Large).As(out txtAdCount));
        var forGems = Kit.PriceButton("Buy", "gem", OnByGem, out txtGem);
        MountWindow(
            Kit.Title("Main_Lang", $"{energy}_REFILL"),
            Kit.Text("Main_Lang", $"{energy}_REFILL_EXPLAIN").FillWidth().Wrapping(),
            Kit.Row(
                    24,
                    Offer("ForAd", Hue.Blue, Kit.Icon(icon, 190), forAd, out txtAdChargeAmount),
                    Offer("ForGems", Hue.Purple, Bundle(), forGems, out txtGemChargeAmount)
                )
                .FillWidth()
        );

        Widget Bundle() =>
            Kit.Stack(
                Kit.Icon(icon, 150).Offset(-72, -10).Turned(20),
                Kit.Icon(icon, 150).Offset(72, -10).Turned(-20),
                Kit.Icon(icon, 200)
            );

        // Builds one half of the window. The amount label is handed out because its text is known
        // only in OnShown.
        Image Offer(string name, Hue hue, Widget picture, Button button, out Label amount) =>
            Kit.Plate(
                    hue,
                    Kit.Column(
                        8,
                        Kit.Showcase(picture, 250, light),
                        Kit.Label("", TextSize.Huge).As(out amount),
                        button.Wide(330)
                    )
                )
                .Named(name)
                .Padded(20, 30, 20, 44)
                .FillWidth();
    }

    /// <summary>
    /// The subclasses build this anew on each read, so the checks in OnByGem and OnByAd use the
    /// account's present values, not those drawn when the window opened.
    /// </summary>
    protected abstract Terms Current { get; }

    public void OnByGem()
    {
        // The cast is needed because C# does not compare a ulong with an int variable.
        if (Account.gem >= (ulong)Current.GemPrice)
        {
            RequestByGem(OnCharged);
            return;
        }
        // Too few gems: this window makes way for the offer to visit the shop, and no request is
        // sent.
        Close();
        Hub.OpenPopupGoToShopPopup(RewardType.Gem);
    }

    public void OnByAd()
    {
        // The limit is checked before the advertisement starts, so nobody watches one that cannot
        // be rewarded. With a maximum of 3, a count of 3 is refused.
        if (Current.AdCount >= Current.AdCountMax)
            Hub.OpenPopupError(ErrorCode.AdLimitReached);
        else
            RewardedAd.Show(() => RequestByAd(OnCharged));
    }

    public void OnCharged(int err, string? data)
    {
        // When CheckError reports a failure the window stays open, and nothing is announced as
        // charged.
        if (Hub.CheckError(err))
            return;

        Close();
        Hub.OpenPopupMessage(qxJsonTable.getLocalData("Main_Lang", chargedKey), null, true);
        Hub.TopUIFirstSetting();
    }

    protected abstract void RequestByGem(HttpResponseCallback callback);

    protected abstract void RequestByAd(HttpResponseCallback callback);

    protected override void OnShown()
    {
        var terms = Current;
        (txtGem.Text, txtGemChargeAmount.Text) = ($"{terms.GemPrice}", $"+{terms.ForGems}");
        (txtAdCount.Text, txtAdChargeAmount.Text) = ($"{terms.AdCount}/{terms.AdCountMax}", $"+{terms.ForAd}");
    }

    /// <summary>What the two refills cost and bring, and how many advertisements have been used today.</summary>
    protected readonly record struct Terms(int GemPrice, int ForGems, int ForAd, int AdCount, int AdCountMax);
}
