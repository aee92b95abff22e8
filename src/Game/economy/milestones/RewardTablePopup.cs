namespace Matchkeep;

/// <summary>A popup that lists rewards under two tabs: PvP and the infinity tower.</summary>
public abstract class RewardTablePopup : LobbyPopup
{
    public const int PvpTab = 0;
    public const int TowerTab = 1;

    const string Texts = "Mission_Gift_Rank_Lang";

    protected readonly Toggle[] toggleBtnArr;
    readonly Column listView;
    readonly ScrollView scrollView;

    /// <param name="key">Of its title; with "_EXPLAIN", of the line under it.</param>
    protected RewardTablePopup(string key, float listHeight)
    {
        var tabs = new ToggleGroup();
        toggleBtnArr =
        [
            Kit.Tab("PvpTab", tabs, Kit.Icon("swords"), Kit.Text(Texts, "TAB_PVP")),
            Kit.Tab("TowerTab", tabs, Kit.Icon("tower"), Kit.Text(Texts, "TAB_TOWER")),
        ];
        toggleBtnArr[PvpTab].Changed += OnReleaseTabMenu0;
        toggleBtnArr[TowerTab].Changed += OnReleaseTabMenu1;
        MountWindow(
            Kit.Title(Texts, key),
            Kit.Text(Texts, $"{key}_EXPLAIN").FillWidth().Wrapping(),
            Kit.Row(16, toggleBtnArr).FillWidth(),
            Kit.ListWell(listHeight, out listView, out scrollView)
        );
    }

    public void OnReleaseTabMenu0(bool on) => OnTabChanged(PvpTab, on);

    public void OnReleaseTabMenu1(bool on) => OnTabChanged(TowerTab, on);

    public void SelectTab(int tab)
    {
        toggleBtnArr[tab].SetSilently(true);
        ResetScroll();
        DestoryList();
        Draw(tab);
    }

    public void ResetScroll() => scrollView.Distance = 0;

    public void DestoryList() => listView.DestroyChildren();

    protected abstract void Draw(int tab);

    protected T AddRow<T>(T row)
        where T : Component
    {
        listView.AddChild(row.Node);
        return row;
    }

    // The rows are equally tall, so each is in view at its own share of the way down.
    protected void ScrollToRow(int index) => scrollView.Value = 1 - index / Math.Max(1, listView.Children.Count - 1f);

    void OnTabChanged(int tab, bool on)
    {
        GameSoundController.Play("btn_normal");
        if (on)
            SelectTab(tab);
    }
}
