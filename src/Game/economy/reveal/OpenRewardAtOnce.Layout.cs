/*
 * Builds the card panel from the grants in Reward.list, so the list must be filled before the
 * panel is constructed. The cards start at scale zero and the continue area starts hidden; Deal
 * grows the cards and the turning of a card brings the area back.
 */
namespace Matchkeep;

public sealed partial class OpenRewardAtOnce
{
    const int MostCards = 20;
    const float Gap = 44;

    readonly RewardItem[] items;
    readonly Button btn;

    /// <summary>Has a card for each grant that is waiting now.</summary>
    public OpenRewardAtOnce()
    {
        items = [.. Reward.list.Take(MostCards).Select(_ => new RewardItem())];
        // The first matching case wins: three grants skip "2 or 4" and get three columns. Five
        // also get three, so they fill two rows and the stack is 2 * (380 + 44) * 1.03 = 873.44
        // tall.
        var (columns, scale) = items.Length switch
        {
            <= 1 => (1, 1.9f),
            2 or 4 => (2, 1.4f),
            <= 9 => (3, 1.03f),
            <= 16 => (4, 0.77f),
            _ => (5, 0.62f),
        };
        Mount(
            Kit.Stack(
                    Kit.Column(
                            50,
                            Kit.Ribbon(Kit.Title("Common_Lang", "REWARDS"), "ribbon_gold"),
                            Kit.Stack(
                                    Kit.Grid(columns, Gap, items.Select(card => card.Node.Scaled(0)))
                                        .Wide(columns * (RewardItem.Width + Gap) - Gap)
                                        .Configured(grid => grid.CentresLastRow = true)
                                        .Scaled(scale)
                                        .Floating()
                                )
                                .Tall(MathF.Ceiling((float)items.Length / columns) * (RewardItem.Height + Gap) * scale)
                        )
                        .Offset(0, 80),
                    Kit.TapArea("Continue", OnRelease, Kit.Prompt()).Hidden().As(out btn)
                )
                .FillParent()
        );
    }
}
