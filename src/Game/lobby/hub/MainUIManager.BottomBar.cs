/*
 * Ties the bottom bar's tabs to their pages and keeps the badges and the free chest sign up to
 * date. BottomBar runs once, while the lobby is laid out, and subscribes each page to its tab;
 * from then on, switching a toggle shows or hides the page. InitBottom and UpdateAlarm can be
 * called again whenever the account's state has changed.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    const string FreeBoxHop = "BottomFree";

    readonly MainBottomButton[] tabs = MainBottomButton.OnePerTab();

    readonly Widget imgFreePop = Kit.Plate(Hue.Green, Kit.Text("Main_Lang", "FREE_CHEST", TextSize.Small))
        .Named("FreeBox")
        .Floating()
        .At(Anchor.Top, 0, -6)
        .Hidden();

    public Toggle bottomButtonShop => TabOf(MainTab.Shop).Toggle;
    public Toggle bottomButtonBag => TabOf(MainTab.Deck).Toggle;
    public Toggle bottomButtonHome => TabOf(MainTab.Home).Toggle;
    public Toggle bottomButtonRank => TabOf(MainTab.Ranking).Toggle;
    public Toggle bottomButtonSetting => TabOf(MainTab.Settings).Toggle;

    public void InitBottom()
    {
        bottomButtonRank.Interactable = true;
        // Killed by name before the offset is reset, so a repeated call neither leaves the sign in
        // mid-hop nor runs two loops.
        Tweens.Kill(FreeBoxHop);
        imgFreePop.Offset(0, 0).SetActive(Account.IsTutorialDone && AdReward.freeBoxAvailable);
        if (!imgFreePop.IsActive)
            return;

        var hops = new Timeline(imgFreePop);
        for (var hop = 0; hop < 3; hop++)
            hops.Add(imgFreePop.MoveLocalYTo(40, 0.3f)).Add(imgFreePop.MoveLocalYTo(0, 0.3f));
        // Three hops of 0.6 seconds and a pause of 1 make a round of 2.8 seconds.
        hops.Wait(1).Repeat().Named(FreeBoxHop);
    }

    public void UpdateAlarm()
    {
        home.UpdateAlarm();
        TabOf(MainTab.Shop).UpdateAlarm(QM.Data.Shop.CheckNewDailySpecial() ? 1 : 0);
        TabOf(MainTab.Deck)
            .UpdateAlarm(
                WeaponList.GetNewItemCount()
                    + CastleList.GetNewItemCount()
                    + CharacterList.GetNewItemCount()
                    + GolfClubList.GetNewItemCount()
                    + GolfBallList.GetNewItemCount()
            );
        home.UpdateBattlePassAlarm();
    }

    MainBottomButton TabOf(MainTab tab) => tabs[(int)tab];

    Widget BottomBar()
    {
        // Pairs by position, so tabs and mainPageArr must both keep the order of MainTab.
        foreach (var (tab, page) in tabs.Zip(mainPageArr))
            tab.Toggle.Changed += page.Show;
        bottomButtonShop.AddChild(imgFreePop);
        return Kit.Strip(Kit.Row(0, tabs.Select(tab => tab.Node)).FillParent()).Named("BottomBar");
    }
}
