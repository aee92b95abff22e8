using System.Collections;

namespace Matchkeep;

/// <summary>The places of the shop page that the top bar's plus buttons lead to.</summary>
public enum ShopSection
{
    None,

    /// <summary>Gems are not sold, so this is the chests, which hold some.</summary>
    Gems,
    Gold,
}

/// <summary>The shop page: daily specials, the free chests, and chests and gold for gems.</summary>
public sealed partial class Shop : Component
{
    /// <summary>The one language whose players are owed a notice on cancelling purchases.</summary>
    const string WithdrawalLanguage = "KR";

    public ShopSection plusReleaseKind;

    /// <summary>While true, the page glides towards <see cref="plusReleaseKind"/>.</summary>
    public bool plusReleaseB;

    static MainUIManager Hub => MainUIManager.Instance!;

    public void SetFx(bool shown) => fx.SetActive(shown);

    public void OnClickMagicChest() => Hub.OpenMasicChestPopup();

    public void OnWithDrawRelease() => Hub.OpenWithDrawPopup();

    public void OnProbabiltyRelease() => Links.OpenChestOdds();

    protected override void OnStarted()
    {
        DrawChestList();
        DrawCoinList();
    }

    protected override void OnShown()
    {
        Hub.backGroundImg_dark.SetActive(true);
        Hub.OpenFlyingRewardPage();
        Redraw();
        if (plusReleaseKind != ShopSection.None)
            StartRoutine(SetScrollPlus());
    }

    protected override void OnHidden()
    {
        (plusReleaseKind, plusReleaseB) = (ShopSection.None, false);
        MainUIManager.Instance?.HideFlyingRewardPage();
        MainUIManager.Instance?.backGroundImg_dark.SetActive(false);
    }

    protected override void OnFrame()
    {
        SetDailyEndTime();
        if (plusReleaseB)
            SetScroll(plusReleaseKind);
        UpdateFreeChest();
        UpdateRareChest();
    }

    void Redraw()
    {
        ResetScroll();
        SetDailySpecial();
        QM.Data.Shop.newDailySpecial = false;
        Hub.UpdateAlarm();
        SetFreeChestIcon(AdReward.freeBoxAvailable);
        SetRareChestIcon(AdReward.adBoxAvailable);
        withDrawObj.SetActive(qxJsonTable.getLocalCode() == WithdrawalLanguage);
    }

    void DrawChestList()
    {
        foreach (var chest in QM.Data.Shop.shopBoxTable)
            AddRow(chestPanel).SetChestInfo(chest.boxId, chest.name, chest.price);
        SetFx(QM.Data.Shop.shopBoxTable.Count > 0);
    }

    void DrawCoinList()
    {
        foreach (var (index, pack) in QM.Data.Shop.goldTable.Index())
            AddRow(coinPanel).SetCoinInfo(index, pack.num, pack.num_before, pack.name, pack.bonus_rate, pack.price);
    }

    static ShopList AddRow(Widget panel)
    {
        panel.AddChild(new ShopList().As(out var row).Node);
        return row;
    }

    void ResetScroll() => scrollView.Distance = 0;

    IEnumerator SetScrollPlus()
    {
        yield return Wait.Seconds(0.1f);
        plusReleaseB = true;
        yield return Wait.Seconds(0.5f);
        plusReleaseB = false;
    }

    void SetScroll(ShopSection kind)
    {
        if (kind == ShopSection.None)
            return;
        var target = kind == ShopSection.Gems ? 0.4f : 0.01f;
        // A fifth of the way for each sixtieth of a second, so that slow frames arrive too.
        scrollView.Value = float.Lerp(target, scrollView.Value, MathF.Pow(0.8f, Time.Delta * 60));
        plusReleaseB = Math.Abs(scrollView.Value - target) > 0.001f;
    }
}
