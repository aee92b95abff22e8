/*
 * Runs a match search from the showing of its node to the loading of the battle scene. OnShown
 * drops an earlier connection; the subclass then calls BeginWaiting, which registers
 * OnOtherConnected, and after it Connect, whose callback requests a match with the subclass's
 * Description. OnOtherConnected reveals the rival and starts the countdown that ends in HandOver.
 * bMatchingSuccess tells OnHidden whether to cut the connection or leave it for the battle.
 */
using System.Collections;

namespace Matchkeep;

/// <summary>A screen that waits for a rival, shows who it is, counts down and hands over to the battle.</summary>
public abstract partial class MatchSearch : Component
{
    const float CountSeconds = 1;
    const float CountGrowth = 1.5f;
    const int FirstCount = 3;

    /// <summary>The battle start has arrived: the screen can no longer be left, and its connection outlives it.</summary>
    public bool bMatchingSuccess { get; private set; }

    protected static NetworkManager Network => NetworkManager.Instance!;

    /// <summary>What the relay is told about the player.</summary>
    protected abstract string Description { get; }

    public void OnConnectPVPServer(int errorCode)
    {
        if (errorCode <= 0)
            Network.MatchStart(Description);
    }

    public void OnOtherConnected()
    {
        bMatchingSuccess = true;
        other.Show(Network.pvpManager.rivalData);
        ShowWaiting(false);
        other.Offset(Screen.Width, 0).MoveLocalXTo(0, 0.4f).Eased(Ease.OutBack);
        GameSoundController.Play("ability_open");
        CountDown();
    }

    /// <summary>Counts the stadium's fee off the gold, in steps.</summary>
    public static IEnumerator UpdateEnterFee()
    {
        const int Steps = 16;
        // Capped at the balance, since unsigned gold would wrap below zero; without a current
        // chapter the fee is 0.
        var fee = Math.Min((ulong)(Chapter.currentChapter?.enter_fee ?? 0), Account.coin);
        var rest = Account.coin - fee;
        for (var step = 0; step < Steps; step++)
        {
            Account.coin -= fee / Steps;
            yield return Wait.Seconds(0.03f);
        }
        // Whole-number steps lose the remainder: a fee of 100 takes 16 times 6, which is 96, and
        // this line settles the last 4.
        Account.coin = rest;
    }

    public static IEnumerator ToLoading()
    {
        yield return Wait.Seconds(1);
    }

    protected override void OnShown()
    {
        bMatchingSuccess = false;
        NetworkManager.Instance?.DisconnectServer();
    }

    protected override void OnHidden()
    {
        if (!bMatchingSuccess)
            NetworkManager.Instance?.DisconnectServer();
    }

    protected void BeginWaiting()
    {
        mine.Show(PvPPlayerData.OfAccount());
        ShowWaiting(true);
        Network._callbackOnBattleStart = OnOtherConnected;
    }

    protected void Connect() => Network.ConnectServer(OnConnectPVPServer);

    void OnBack()
    {
        GameSoundController.Play("btn_x");
        Node.SetActive(false);
    }

    void CountDown()
    {
        var countdown = new Timeline(this);
        foreach (var count in Enumerable.Range(1, FirstCount).Reverse())
            countdown
                .Call(() => countText.Scaled(1).Text = $"{count}")
                .Add(countText.ScaleTo(CountGrowth, CountSeconds));
        // With a count of 3, the fade runs from 2.5 to 3 seconds, ending with the last number, and
        // the battle loads at 4.
        countdown
            .At((FirstCount - 0.5f) * CountSeconds, countText.FadeGroupTo(0, CountSeconds / 2))
            .At((FirstCount + 1) * CountSeconds, HandOver);
    }

    static void HandOver()
    {
        Tweens.KillAll();
        Network.PingOn();
        Preferences.SetInt("GameType", (int)GameController.GameType.PVP);
        GameController.gameType = GameController.GameType.PVP;
        Scenes.Load(SceneNames.PvpBattle);
    }
}
