/*
 * Plays the chest's whole appearance from one call to Drop. The node comes from the object pool,
 * gets its picture, runs through a timeline of 2.45 seconds and returns itself to the pool.
 */
namespace Matchkeep;

/// <summary>The chest of a cleared wave: it falls onto the field, bounces and slides away.</summary>
public sealed class ChestReward : Component
{
    const float FallTime = 0.7f;

    readonly Sprite chest;

    public ChestReward() =>
        Mount(
            new Node(
                "",
                new Sprite("fx/rays") { Additive = true }
                    .Tinted(Palette.Gold.WithAlpha(0.8f))
                    .Scaled(2)
                    .With(new Revolve(-40)),
                new Sprite { Size = new(3) }.As(out chest)
            )
            {
                Order = BattleOrder.Effects + 1,
                IsSortingGroup = true,
            }
        );

    public static void Drop(int boxId, Node spot)
    {
        var node = ObjectManager.Instance!.ActivateObject(nameof(ChestReward), Vector3.UnitY * 20, parent: spot)!;
        // A pooled chest still carries the picture of its last use, so it is set on each drop. Box
        // 3 loads icon_box_middle_003.
        node.Get<ChestReward>()!.chest.Picture = Picture.Load($"UI_NEW/chest/icon_box_middle_00{boxId}");
        new Timeline(node)
            .Add(node.MoveLocalTo(Vector3.Zero, FallTime).Eased(Ease.InQuad))
            .Add(node.MoveLocalYTo(0.5f, 0.2f).Eased(Ease.Linear))
            .Add(node.MoveLocalYTo(0, 0.05f).Eased(Ease.Linear))
            .Wait(0.5f)
            .Add(node.MoveLocalXTo(-50, 1))
            .Then(node.ReturnToPool);
        // Waits for the length of the fall, so that the dust rises as the chest lands.
        Fx.Play("FX_Clash_Dust", spot.Position, delay: FallTime);
    }
}
