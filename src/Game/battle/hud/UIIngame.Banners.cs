namespace Matchkeep.QuillMere;

// What the display announces and takes away again by itself.
public sealed partial class UIIngame
{
    /// <summary>How far above its place the card of a gained ability rests, out of sight.</summary>
    const float AbilityDescLift = 200;
    const float AlarmInterval = 5;

    double alarmTime = -AlarmInterval;
    Tween? seqUpgrade;

    public void ShowWavePanel(int wave)
    {
        textBarWave.Text = BattleTexts.Wave(wave);
        panelWave.Play();
    }

    public void ShowBossMsg(string msg)
    {
        textBossMsg.Text = msg;
        panelBossMsg.Play();
    }

    public void ShowBossAppear()
    {
        panelWave.Node.SetActive(false);
        panelBossAppear.Play();
    }

    /// <param name="ofRival">Puts the rival's name on the card.</param>
    public void ShowAbilityDesc(int abilityId, bool ofRival = false)
    {
        abilityOwner.SetActive(ofRival);
        if (ofRival)
            txtAbilityOwner.Text = PVPManager.Instance?.rivalData.nick ?? "";
        imgAbilityDescThum.Picture = GameInfo.Property.playerAbilities.list.Find(kind => kind.id == abilityId)?.sprite;
        var record = AbilityList.Get(abilityId)!;
        (txtAbilityDescName.Text, txtAbilityDescDesc.Text) = (record.name, record.desc);

        // A match's pick dims the display, and has its offers where the card would come under the counters.
        var under = panelAbilitySelectMulti.Node.IsActiveInScene ? 0 : TopBandDepth;
        abilityDescFrame.LocalPosition = new(0, -under, 0);
        Tweens.Kill(nameof(panelAbilityDesc));
        new Timeline(this)
            .Add(panelAbilityDesc.MoveLocalYTo(0, 0.3f))
            .Wait(4)
            .Add(panelAbilityDesc.MoveLocalYTo(AbilityDescLift, 0.3f))
            .Named(nameof(panelAbilityDesc));
    }

    /// <summary>How far down the screen the top counters reach, in pixels; 0 while the display is hidden.</summary>
    float TopBandDepth => topBand.IsActiveInScene ? Screen.Height - topBand.ScreenRect.Min.Y : 0;

    /// <summary>The height in the world that the top counters come down to, if they are shown.</summary>
    public float? TopBandFloor =>
        topBand.IsActiveInScene && Camera.Main is { } camera
            ? camera.ScreenToWorld(new(0, topBand.ScreenRect.Min.Y)).Y
            : null;

    public void ShowAlarmUpgrade()
    {
        if (Time.RealElapsed - alarmTime < AlarmInterval)
            return;
        alarmTime = Time.RealElapsed;
        imgAlarmWeaponUpgrade.SetActive(true);
        seqUpgrade?.Kill();
        seqUpgrade = qxUtil.DelayCallback(3, HideAlarmUpgrade);
    }

    public void HideAlarmUpgrade() => imgAlarmWeaponUpgrade.SetActive(false);
}
