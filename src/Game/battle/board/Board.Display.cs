/*
 * Shows the board's state on and around its grid: the power stone count, icons of running
 * abilities, a dimming blinder and short notices. bBlockingTouch records whether the blinder is
 * up, and makes repeated show or hide calls do nothing. Timed steps go through After, so they end
 * with the board.
 */
namespace Matchkeep;

public partial class Board
{
    const float BlinderSeconds = 0.3f;
    const float NoticeFadeSeconds = 0.1f;
    const float RefusalSeconds = 0.5f;

    /// <summary>The icon of each running ability, by the ability's name.</summary>
    public readonly Dictionary<string, Node> activeBuffList = [];
    public bool bBlockingTouch;

    /// <summary>
    /// The numbers are part of the text keys: NoEnemy is 1 and reads PUZZLE_NOTICE_001. Reordering
    /// the members would show the wrong texts.
    /// </summary>
    enum Notice
    {
        NoEnemy = 1,
        NoMoveLeft,
        Shuffling,
        StillResolving,
        BlockHeld,
    }

    public void UpdatePowerStone()
    {
        if (textGem is null)
            return;
        textGem.Text = $"{player.info.PowerUpCoin}";
        qxUtil.DOBigToSmallFixed(textGem, 1.3f, 1, 0.2f);
    }

    public Image? AddActiveBuff(AbilityBase abil)
    {
        if (Pooled.Take(BoardPools.BuffIcon) is not Image icon)
            return null;
        icon.Picture = abil.spriteBuffIcon;
        icon.RideOn(panelActiveBuffs);
        activeBuffList[abil.name] = icon;
        return icon;
    }

    public void RemoveActiveBuff(AbilityBase abil)
    {
        // Looks the icon up and forgets it in one step, so removing an ability that has no icon
        // does nothing.
        if (activeBuffList.Remove(abil.name, out var icon))
            icon.ReturnToPool();
    }

    public void ShowBlinder()
    {
        if (bBlockingTouch)
            return;
        bBlockingTouch = true;
        blinder.FadeTo(0.5f, BlinderSeconds);
        // A block picked up before the blinder rose must not stay selected beneath it.
        CancelSelect();
    }

    public void HideBlinder()
    {
        if (!bBlockingTouch)
            return;
        bBlockingTouch = false;
        blinder.FadeTo(0, BlinderSeconds);
    }

    /// <param name="duration">At 0 the notice stays until it is hidden.</param>
    public void ShowNoticeText(string msg, float duration)
    {
        textNotice.Text = msg;
        panelShuffle.FadeGroupTo(1, NoticeFadeSeconds);
        if (duration > 0)
            After(duration, HideNoticeText);
    }

    public void HideNoticeText() => panelShuffle.FadeGroupTo(0, NoticeFadeSeconds);

    void Show(Notice notice, float duration = RefusalSeconds) =>
        ShowNoticeText(qxJsonTable.getLocalData("Ingame_Lang", $"PUZZLE_NOTICE_{(int)notice:D3}"), duration);

    /// <summary>A delayed call that ends with the board.</summary>
    protected void After(float seconds, Action step) => Timeline.OneShot(this).Wait(seconds).Then(step);
}
