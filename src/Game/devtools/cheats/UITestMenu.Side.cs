/*
 * Most handlers act on the running battle at once, through the player's board, info and castle. A
 * deck slot's weapon instead goes to SlotManager and sets bChanged, so closing the menu reloads
 * the scene. Dropdown positions count from 0 and ids from 1, hence the added 1.
 */
namespace Matchkeep.QuillMere;

// The cheats that act on the local player's side.
public sealed partial class UITestMenu
{
    const int TestBlocks = 0;
    const float RefillDelay = 0.5f;

    public static int weaponId { get; private set; } = 1;

    public static int skillId { get; private set; } = 1;

    static Player Side => PlayerManager.Me;

    public void BeginSpawn() => PlayerManager.Instance!.OnBeginSpawn();

    /// <param name="type">0 for the test blocks' weapon, 1 to 5 for a deck slot's.</param>
    public void OnChangedWeapon(int type)
    {
        if (type == TestBlocks)
        {
            weaponId = weaponDropdown.Value + 1;
            UIIngame.Instance!.InitPowerUpBtns();
            Side.board.ResetBoard();
        }
        else if (bInited)
        {
            // For type 3 with the dropdown at position 6, slot index 2 gets weapon id 7.
            SlotManager.SetSlotWeaponId(type - 1, slotDropdowns[type - 1].Value + 1);
            bChanged = true;
        }
    }

    public void OnCastSpell()
    {
        var board = Side.board;
        board.SkillAttack(board.GetBlocks());
        new Timeline(board).Wait(RefillDelay).Call(board.FillEmptySpace);
    }

    public void OnChangedSkill(int type) => skillId = skillDropdown.Value + 1;

    public void OnAddSkill()
    {
        // The id is turned back into a list position; one past the end finds no ability and adds
        // nothing.
        if (Tuning.playerAbilities.list.ElementAtOrDefault(skillId - 1) is { } ability)
            Side.info.AddAbility(ability);
    }

    public void OnIncreasePowerStone(int amount)
    {
        Side.info.IncreasePowerUpCoin(amount);
        UIIngame.Instance!.UpdateCoin(true);
    }

    public void OnDamageCastle(int amount) => Side.castle.DecreaseHp(amount);
}
