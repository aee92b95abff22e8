namespace Matchkeep;

/// <summary>Roots a hero to its square, until it withers or a match beside the hero tears it off.</summary>
public sealed class Vine : BuffBase
{
    const int SortOrder = 600;
    const float FlightSeconds = 1;

    readonly Sprite sprSeed;
    readonly Sprite sprVine;

    public Vine()
        : base(BuffType.DeBuff)
    {
        (Node.Order, Node.IsSortingGroup) = (SortOrder, true);
        Node.Holding(
            Fx.Still("fx/seed", 1, spin: 540).Holding(Fx.Wake("fx/leaf", Color.White, 0.4f, rate: 14)).As(out sprSeed),
            new Sprite("tile/vines").As(out sprVine)
        );
    }

    public static void Throw(Vector3 from, Block block, float seconds)
    {
        if (Buffs.Timed<Vine>(seconds) is not { } vine)
            return;
        vine.Node.Position = from;
        vine.InitBuff(block);
        block.AddBuff(vine);
    }

    /// <summary>Flies as a seed from where it is to the hero, and grows there.</summary>
    public override void InitBuff(CreatureBase creature)
    {
        if (creature is not Block block)
            return;
        ShowGrown(false);
        Node.JumpTo(block.Node.Position, GameController.IsPVP ? 5 : 10, FlightSeconds).Then(Grow);

        void Grow()
        {
            ShowGrown(true);
            Node.RideOn(block.Node);
        }
    }

    public override void OnAdd(CreatureBase? creature, Player player) => (creature as Block)?.bPossibleMove = false;

    public override void OnRemove(CreatureBase? creature, Player player) => (creature as Block)?.bPossibleMove = true;

    // One that is torn off or merged in mid-flight must not land after all.
    protected override void OnHidden() => Tweens.Kill(Node);

    void ShowGrown(bool grown)
    {
        sprSeed.SetActive(!grown);
        sprVine.SetActive(grown);
    }
}
