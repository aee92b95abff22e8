namespace Matchkeep.QuillMere;

/// <summary>The battle's head-up display. It shows this device's side, and opens the panels and dialogs over it.</summary>
public sealed partial class UIIngame : MonoSingleton<UIIngame>
{
    bool isPaused;

    static Player Me => PlayerManager.Me;

    public void Show()
    {
        canvas.SetActive(true);
        UpdateCoin(false);
        InitPowerUpBtns();
        imgExpGauge.Fill = imgExpGaugeReady.Fill = 0;
        UpdateIngameLevel(bAnimate: false, 0.1f, bLevelUp: false);
        infinityScore.SetActive(GameController.IsInfinity);
        UpdateInfinityScore(0);
        tutorial.Node.SetActive(Account.tutorial_step == 0);
    }

    public void Hide()
    {
        canvas.SetActive(false);
        panels.SetActive(false);
        pick.SetActive(false);
    }

    public void OnGameStart() => HideLoading();

    public void ShowLoading() => loading.SetActive(true);

    public void HideLoading() => loading.SetActive(false);

    /// <summary>Stops single play behind its dialog. A match cannot wait, and goes on.</summary>
    public void OnPause()
    {
        if (Time.Scale == 0)
            return;
        if (GameController.IsSinglePlay)
        {
            (isPaused, Time.Scale) = (true, 0);
            Me.board.CancelSelect();
            popupPause.Show(yes: OnRestart, no: Resume);
        }
        else if (GameController.IsPVP)
            popupPause.Show(yes: LeaveMatch, no: null);
    }

    public void OnPlay()
    {
        Resume();
        popupPause.Node.SetActive(false);
        GameInfo.state = GameState.Playing;
    }

    public void OnRestart()
    {
        Resume();
        GameController.Instance!.OnRestart();
    }

    public void HidePausePopup()
    {
        if (popupPause.Node.IsActive)
            popupPause.OnClose(null);
        if (popupSurrender.Node.IsActive)
            popupSurrender.OnClose(null);
    }

    public void ShowNoticePopup(string msg, Action? callback) => popupNotice.Show(msg, yes: callback, no: null);

    public bool IsNoticeShown => popupNotice.Node.IsActive;

    public void ShowAbilitySelect(Action? callback)
    {
        panelAbilitySelect.Show(callback);
        GameSoundController.Play("ability_open");
    }

    /// <summary>The pick that opens with the scene also serves for the first wave.</summary>
    public void ShowAbilitySelectMultiPlay(Action? callback)
    {
        if (panelAbilitySelectMulti.Node.IsActive)
            return;
        panelAbilitySelectMulti.Show(callback);
        GameSoundController.Play("ability_open");
    }

    public void OnAbilityInfo() => ShowAbilityInfo();

    public void ShowAbilityInfo() => Open(panelAbilityInfo);

    public void ShowMultiPlayDeckInfo() => Open(panelMultiPlayDeckInfo);

    public void ShowWeaponInfo(SlotNumber slotNumber)
    {
        Open(panelWeaponInfo);
        panelWeaponInfo.Init(slotNumber);
    }

    public void ShowPowerUpPopup()
    {
        Open(panelWeaponPowerUp);
        panelWeaponPowerUp.Show();
    }

    public void InitPowerUpBtns()
    {
        foreach (var button in powerupWeapons)
            button.InitButton();
    }

    /// <summary>Redraws every power-up button on the screen after the stones or a level have changed.</summary>
    public void UpdatePowerUpBtns()
    {
        InitPowerUpBtns();
        if (panelWeaponPowerUp.Node.IsActive)
            panelWeaponPowerUp.UpdateInfo();
        if (panelAbilitySelectMulti.Node.IsActive)
            panelAbilitySelectMulti.UpdateWeapon();
        Me.countPossiblePowerup = Me.GetPossiblePowerUpCount();
    }

    // The pause, a pick and a notice can lie over each other, and each restarts the clock when it is answered.
    protected override void OnFrame()
    {
        if (isPaused || panelAbilitySelect.Node.IsActive)
            Time.Scale = 0;
    }

    void Resume() => (isPaused, Time.Scale) = (false, 1);

    static void Open(Node panel)
    {
        panel.SetActive(true);
        GameSoundController.Play("btn_normal");
    }

    void LeaveMatch()
    {
        NetworkManager.Instance!.DisconnectServer();
        OnRestart();
    }
}
