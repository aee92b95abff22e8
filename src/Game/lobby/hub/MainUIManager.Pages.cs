/*
 * Holds the five tab pages and the ways that lead to them from elsewhere in the lobby. Tabs are
 * switched by setting a toggle, whose Changed event then shows the page.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    /// <summary>In the order of <see cref="MainTab"/>.</summary>
    public readonly MainPage[] mainPageArr =
    [
        new(() => new Shop()),
        new(() => new Bag()),
        new(() => new Home()),
        new(() => new Rank()),
        new(() => new Setting()),
    ];

    public Home home => PageOf<Home>(MainTab.Home);

    public Node homePage => home.Node;

    /// <summary>
    /// Builds the page if it hasn't been shown yet. T must be the component that the tab's page
    /// carries, or the result is null despite its type.
    /// </summary>
    public T PageOf<T>(MainTab tab)
        where T : class => mainPageArr[(int)tab].Content.Get<T>()!;

    public void HideAllPageGroup()
    {
        foreach (var page in pageGroup.Children.ToArray())
            page.SetActive(false);
    }

    /// <summary>Leads to the shop's section for gems or for gold.</summary>
    public void OnReleasePlus(RewardType kind)
    {
        var shop = PageOf<Shop>(MainTab.Shop);
        // Read before the tab is switched, since afterwards the shop would count as already open.
        shop.plusReleaseB = shop.Node.IsActiveInScene;
        shop.plusReleaseKind = kind == RewardType.Gold ? ShopSection.Gold : ShopSection.Gems;
        bottomButtonShop.IsOn = true;
        HideAllPageGroup();
    }

    public void OnMainBottomPVP()
    {
        if (Account.level >= Account.unlockLevelPVP)
            bottomButtonRank.IsOn = true;
    }

    public void OnMainBottomClan()
    {
        if (Account.level >= Account.unlockLevelClan)
            OpenPopupMessage(qxJsonTable.getLocalData("Main_Lang", "UPDATE_LATER"));
    }
}
