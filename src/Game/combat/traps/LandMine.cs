/*
 * Swaps an idle picture for a blast on one pooled node, and goes back to idle whenever it is shown
 * again.
 */
namespace Matchkeep;

/// <summary>Blows up under the first enemy, live or not.</summary>
public sealed class LandMine : TrapBase
{
    readonly Node objIdle;
    readonly Node objBomb;

    public LandMine()
        : base("trap/land_mine")
    {
        objIdle = sprite;
        objBomb = Node.AddChild(new Node("Blast", Fx.Flash(Color.White, 2.4f, "fx/explosion"), Fx.Ring(Tint.Fire, 3)));
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShowBlast(false);
    }

    protected override void OnEnemy(Enemy enemy)
    {
        Strike(enemy, shakeLevel);
        // Disarms at once, so that one blast hits one enemy, but keeps the node out for 0.3
        // seconds to show it.
        Retire(FadeSeconds);
        ShowBlast(true);
    }

    void ShowBlast(bool hasFired)
    {
        objIdle.SetActive(!hasFired);
        objBomb.SetActive(hasFired);
        Node.Order = hasFired ? Fx.SortOrder : SortOrder;
    }
}
