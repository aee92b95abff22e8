using System.Collections;

namespace Matchkeep;

/// <summary>
/// The hub of the lobby: its bars, pages, popups and layers. Screens open each other through it, and each feature adds
/// its own popups and openers in a file of its own.
/// </summary>
public sealed partial class MainUIManager : MonoSingleton<MainUIManager>, IRequestDisplay, IBadgeDisplay
{
    public static void InitDefaultSetting() => (Device.KeepAwake, Device.TargetFrameRate) = (true, 60);

    public void ShowLoading() => panelLoading.SetActive(true);

    public void HideLoading() => panelLoading.SetActive(false);

    public void StartCheckServerState() => StartRoutine(CheckServerState());

    public void OnPlayButtonClick() => GameSoundController.Play("btn_normal");

    protected override void OnStarted()
    {
        Scenes.Unload(SceneNames.Golf);
        Deck.currentDeckType = DeckType.PVE;
        TopUIFirstSetting();
        InitDefaultSetting();
        InitBottom();
        ShowTutorial(true);
        qxUtil.SetAllTextWithLang(Node);

        // A grant whose reveal a restart cut short is in the account already, and is shown here.
        if (Reward.list.Count > 0)
            OpenRewardOpen();
    }

    protected override void OnFrame() => UpdateTopBar();

    IEnumerator CheckServerState()
    {
        if (HttpRequest._serviceState == HttpRequest.InService)
            yield break;

        // The player sees what was just granted before being sent out.
        while (Reward.list.Count > 0)
            yield return Wait.Seconds(1);

        OpenPopupError(
            ErrorCode.ServiceStateChanged,
            () =>
            {
                HttpRequest._serviceState = HttpRequest.InService;
                RestartClient();
            }
        );
    }

    static void RestartClient() => NetworkManager.Instance?.RestartClient();
}
