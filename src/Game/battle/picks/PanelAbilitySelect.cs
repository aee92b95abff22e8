namespace Matchkeep;

/// <summary>The pick of single play, before the first wave and at each level-up. The battle stands still for it.</summary>
public sealed class PanelAbilitySelect : AbilityPick
{
    readonly PanelAbilitySelectInfo infoPopup = new();

    /// <summary>The picks that were earned while this one was open, by their callbacks.</summary>
    readonly Queue<Action?> waiting = [];
    float prevTimeScale = 1;

    public PanelAbilitySelect() =>
        Mount(
            Layout(
                    Kit.Button(
                            "Info",
                            Hue.Indigo,
                            OnInfo,
                            Kit.Icon("info", 52),
                            Kit.Text("Ingame_Lang", "ABILITY_DETAILS")
                        )
                        .Sized(340, 100),
                    GainedSection()
                )
                .Holding(infoPopup)
        );

    public void Show(Action? callback)
    {
        if (Node.IsActive)
        {
            waiting.Enqueue(callback);
            return;
        }
        // A pick can open beneath the pause, whose stopped clock is not the one to go back to.
        (prevTimeScale, Time.Scale) = (Time.Scale > 0 ? Time.Scale : 1, 0);
        Me.board.CancelSelect();
        Open($"LV {PlayerInfoIngame.IngameLevel}", callback);
    }

    public override void OnSelectAbility(AbilityBase? ability)
    {
        if (ability is not null)
            Me.info.AddAbility(ability);
        OnDone();
    }

    public void OnDone()
    {
        Node.SetActive(false);
        Time.Scale = prevTimeScale;
        Me.waveManager.OnDoneLevelUp();
        RunCallback();

        if (!waiting.TryDequeue(out var next))
            return;
        UIIngame.Instance!.ShowAbilitySelect(next);
        Me.waveManager.OnLevelUp();
    }

    public void OnInfo()
    {
        infoPopup.Init(this);
        GameSoundController.Play("btn_normal");
    }
}
