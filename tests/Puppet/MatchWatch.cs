/*
 * Notes both sides of the match in each late frame, once the player's own side is built, and
 * gathers the notes in two records that last as long as the watch. Look joins them with what holds
 * only at that moment, such as the wave, the notice and the result. Boards and gains are only ever
 * appended, so the histories can be compared even when the devices are not at the same frame.
 */
namespace Matchkeep.Tests;

/// <summary>Follows both sides of a match from frame to frame, so that two devices' accounts of it can be compared.</summary>
public sealed class MatchWatch : Component
{
    readonly SideSight own = new();
    readonly SideSight other = new();

    static Player? Me => PlayerManager.Instance?.GetPlayer() is { IsBuilt: true } side ? side : null;

    /// <summary>
    /// Own and Other are the live records, not copies, and later frames go on changing them.
    /// Serialize the result before the game moves on.
    /// </summary>
    public Sight Look(Driver game) =>
        new()
        {
            UserKey = NetworkManager.Instance!._userKey,
            IsFighting = Me is { IsPlaying: true },
            Wave = Me?.waveManager.wave ?? 0,
            Own = own,
            Other = other,
            Notice = BattlePlayer.IsOver && game.IsShown("NoticePopup") ? game.TextOf("NoticePopup/Message") : null,
            Result = BattlePlayer.IsOver && game.IsShown("UIResultPVP/Continue") ? ResultOn(game) : null,
        };

    protected override void OnLateFrame()
    {
        if (Me is not { } me)
            return;
        Note(me, own);
        Note(PlayerManager.Instance!.GetOther()!, other);
    }

    static ResultSight ResultOn(Driver game) => new(WinnerOn(game), PVPResult.trophy);

    /// <summary>
    /// The nick is read from a label under the crown's parent. Without a crown on display there is
    /// no winner.
    /// </summary>
    static string? WinnerOn(Driver game) =>
        game.IsShown("UIResultPVP/Winner") ? game.Find("UIResultPVP/Winner").Parent!.GetBelow<Label>()!.Text : null;

    static void Note(Player side, SideSight sight)
    {
        sight.CastleHp = side.castle.hp;
        // A board in motion is skipped and a layout that stays is noted once: A, A, B, A becomes
        // A, B, A.
        if (!side.board.IsBusy && BoardText.Of(side.board) is var layout && layout != sight.Boards.LastOrDefault())
            sight.Boards.Add(layout);
        // Only the change from not ready to ready counts, so false, true, true, false, true gives
        // two entries. IsReady must therefore be updated after this check.
        if (side.bSetupReady && !sight.IsReady)
            sight.Gains.Add(
                string.Join(
                    ' ',
                    [
                        .. side.slotInfos.Select(slot => $"{slot.powerUpLevel}"),
                        .. side.info.abilities.Select(ability => ability.name),
                    ]
                )
            );
        sight.IsReady = side.bSetupReady;
    }
}
