/*
 * Runs the cheat menu over a battle. Show copies the current settings into the controls, and the
 * handlers write changes back to the game's shared state. Speeds and the move price are written
 * straight away, while a new stage or deck weapon only sets bChanged; OnOffMenu then reloads the
 * active scene when it closes the menu. Late frames refresh the frame rate readout while it is
 * switched on.
 */
using System.Globalization;

namespace Matchkeep.QuillMere;

/// <summary>The development build's cheat menu, which changes a battle while it runs.</summary>
public sealed partial class UITestMenu : MonoSingleton<UITestMenu>
{
    const int FastestTimeScale = 4;

    readonly FrameTimeMeter meter = new();

    /// <summary>Something was changed that takes effect only when the scene is loaded again.</summary>
    bool bChanged;

    /// <summary>While the controls are being filled, their notifications mean nothing.</summary>
    bool bInited;

    static GameProperty Tuning => GameInfo.Property;

    public void Init()
    {
        // Must come before Show, which fills the controls and sets the flag again at its end; the
        // handlers that check it ignore what happens in between.
        bInited = false;
        Show();
        HideMenu();
    }

    public void HideDevButton()
    {
        devButton.SetActive(false);
        btnTimeScale.SetActive(false);
    }

    public void Show()
    {
        Fill(weaponDropdown, Tuning.weaponProperties.Count, 1);
        Fill(skillDropdown, Tuning.playerAbilities.list.Count, skillId);
        foreach (var (slot, dropdown) in slotDropdowns.Index())
            Fill(dropdown, Tuning.weaponProperties.Count, SlotManager.GetSlotWeaponId(slot));
        sliderEnemySpeed.Value = EnemyManager.enemySpeedRate;
        sliderTimeScale.Value = Time.Scale;
        toggleFPS.IsOn = Tuning.showFPS;
        textFPS.SetActive(Tuning.showFPS);
        inputMovePrice.Text = $"{Tuning.MovePrice}";
        bInited = true;

        // Option texts are the ids 1 to count, so the chosen id sits one position lower: id 2 of 3
        // selects position 1.
        static void Fill(Dropdown dropdown, int count, int chosen) =>
            (dropdown.Options, dropdown.Value) = ([.. Enumerable.Range(1, count).Select(id => $"{id}")], chosen - 1);
    }

    public void OnOffMenu()
    {
        // Only closing reloads; opening with a change pending does not. HideMenu closes without
        // this check.
        if (canvas.IsActive && bChanged)
            Reload();
        ShowStage();
        canvas.SetActive(!canvas.IsActive);
    }

    public void Hide()
    {
        HideMenu();
        Tuning.showFPS = false;
        Reload();
    }

    public void HideMenu() => canvas.SetActive(false);

    public void OnStagePlusOne() => SetStage(GameInfo.StageNumber + 1);

    public void OnStagePlusTen() => SetStage(GameInfo.StageNumber + 10);

    /// <summary>
    /// At stage 1 this does nothing, and so marks no change.
    /// </summary>
    public void OnStageMinusOne()
    {
        if (GameInfo.StageNumber > 1)
            SetStage(GameInfo.StageNumber - 1);
    }

    /// <summary>
    /// Stops at stage 1, so stage 7 goes to 1. Pressed at stage 1 it still marks a change, unlike
    /// the single step.
    /// </summary>
    public void OnStageMinusTen() => SetStage(Math.Max(1, GameInfo.StageNumber - 10));

    public void OnStageChanged() => bChanged = true;

    public void OnChangedShowFPS(bool value) => textFPS.SetActive(Tuning.showFPS = value);

    public void OnEndEditMovePrice(string value)
    {
        // Text that is not a whole number leaves the price as it was.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var price))
            Tuning.MovePrice = price;
    }

    public void OnChangedAILevel() => EnemyManager.enemySpeedRate = sliderEnemySpeed.Value;

    public void OnChangedTimeScale()
    {
        if (!bInited)
            return;
        Time.Scale = sliderTimeScale.Value;
        textTimeScale.Text = $"TimeScale - {Time.Scale:0.##}";
    }

    public void OnClickTimeScale()
    {
        // Steps 1, 2, 3, 4 and back to 1, since 4 % 4 + 1 is 1. A fraction set by the slider is
        // kept: 2.5 becomes 3.5.
        Time.Scale = Time.Scale % FastestTimeScale + 1;
        textButtonTimeScale.Text = $"X{Time.Scale:0.##}";
    }

    public void ReconnectPVP() => NetworkManager.Instance?.Reconnect();

    protected override void OnShown() => Show();

    protected override void OnLateFrame()
    {
        // The meter is sampled only while the readout is on.
        if (Tuning.showFPS)
            UpdateFPS();
    }

    /// <summary>The battle's pending steps must not reach into the one that replaces it.</summary>
    static void Reload()
    {
        Tweens.KillAll();
        Scenes.Load(Scenes.Active.Name);
    }

    void UpdateFPS()
    {
        meter.Sample();
        textFPS.Text = $"{meter.Milliseconds:0.0}ms({meter.Rate:0.}fps)";
    }

    void SetStage(int stage)
    {
        GameInfo.StageNumber = stage;
        OnStageChanged();
        ShowStage();
    }

    void ShowStage() => textStage.Text = $"Stage {GameInfo.StageNumber}";
}
