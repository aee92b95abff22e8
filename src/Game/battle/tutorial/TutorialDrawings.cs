/*
 * Builds the illustrations of the tutorial as live widgets instead of recorded clips. A moving
 * drawing creates its parts, keeps references to those that move, and hands them to Looping with a
 * pose function. The clip calls that function with the moment of the loop, and the pose sets
 * positions, scales and visibility from it alone, mostly through Phase. Because a pose keeps no
 * state between calls, the jump from the loop's end to its start needs no reset. Each call of a
 * drawing method makes new widgets, so two screens can show the same drawing.
 */
namespace Matchkeep;

/// <summary>The moving pictures of the tutorial's pages, put together from the battle's own art.</summary>
static class TutorialDrawings
{
    /// <summary>
    /// The screens size their frames by these two. The swap drawing's five columns of 150 take 750
    /// of this width.
    /// </summary>
    public const float Width = 828;
    public const float Height = 600;

    const float Cell = 150;

    /// <summary>Enemies march along the road towards the castle.</summary>
    public static Widget Siege()
    {
        const float Road = -110;
        const float Stride = 170;
        var castle = Kit.Picture("castle/1").Offset(250, Road + 80);
        // The ids pick the pictures, and the place in the column only shifts the bobbing.
        var column = Kit.Row(20, new[] { 3, 1, 2, 1 }.Select((id, place) => Marcher(id, place)));
        // The factor 1.3 brings the column from x -640 to -210 by about t = 0.77. Min holds it
        // there for the rest of the loop, short of the castle at 250.
        return Looping(
            3,
            t => column.Offset(float.Lerp(-300 - Stride * 2, -210, Ease.OutQuad.At(Math.Min(1, t * 1.3f))), Road + 30),
            Kit.Background("battle/tutorial_field"),
            column.Floating(),
            castle,
            Kit.Gauge(Hue.Green, out _).Wide(230).Offset(250, Road - 70),
            Kit.Icon("heart", 64).Offset(140, Road - 70)
        );
    }

    /// <summary>A hand drags a warrior into line, and the three of them fire at an enemy.</summary>
    public static Widget Swap()
    {
        const float Upper = -55;
        const float Lower = Upper - Cell;
        // The middle warrior gets no offset here, since Pose places it in each frame, on its way
        // from the lower row to the upper.
        Widget[] line = [Hero("warrior").Offset(-Cell, Upper), Hero("warrior"), Hero("warrior").Offset(Cell, Upper)];
        var displaced = Hero("archer");
        var swords = line.Select(_ => Kit.Picture("missile/warrior")).ToArray();
        var enemy = Kit.Picture("enemy/01").Offset(0, 190);
        var blast = Kit.Picture("fx/explosion").Offset(0, 190);
        var hand = Kit.Icon("hand", 130);
        return Looping(
            3,
            Pose,
            [
                Kit.Background("battle/tutorial_board"),
                enemy,
                Hero("magician").Offset(-2 * Cell, Upper),
                Hero("thief").Offset(2 * Cell, Upper),
                Hero("gunner").Offset(-2 * Cell, Lower),
                Hero("thief").Offset(-Cell, Lower),
                Hero("magician").Offset(Cell, Lower),
                Hero("archer").Offset(2 * Cell, Lower),
                displaced,
                .. line,
                .. swords,
                blast,
                hand,
            ]
        );

        // The stretches follow one another: the drag ends at 0.4, the line pulses from 0.42, the
        // swords fly from 0.5 to 0.68, and the blast starts at the very moment they land.
        void Pose(float t)
        {
            var (drag, shot, burst) = (Phase(t, 0.15f, 0.4f), Phase(t, 0.5f, 0.68f), Phase(t, 0.68f, 0.9f));
            line[1].Offset(0, float.Lerp(Lower, Upper, drag));
            displaced.Offset(0, float.Lerp(Upper, Lower, drag));
            // The hand takes its height from the dragged warrior, so line[1] has to be placed
            // first. It fades out once the drag is over.
            hand.Offset(36, line[1].LocalPosition.Y - 56).Faded(1 - Phase(t, 0.42f, 0.5f));
            for (var i = 0; i < line.Length; i++)
            {
                // Half a sine wave swells the tile to 1.15 at the middle of the stretch and brings
                // it back to 1 at the end.
                line[i].Scaled(1 + 0.15f * MathF.Sin(Phase(t, 0.42f, 0.56f) * MathF.PI));
                // The factor i - 1 is -1, 0 or 1: the outer swords start at x -150 and 150, lean
                // to opposite sides and meet the middle one at x 0, on the enemy.
                swords[i].Offset((i - 1) * Cell * (1 - shot), float.Lerp(Upper, 190, shot)).Turned((i - 1) * 32);
                swords[i].Visible = shot is > 0 and < 1;
            }
            // At burst 0 the blast has no size and at 1 no opacity, so it needs no visibility
            // switch. The enemy stays away from the first moment of the burst until the loop
            // restarts.
            blast.Scaled(burst * 1.3f).Faded(1 - burst * burst);
            enemy.Visible = burst == 0;
        }
    }

    /// <summary>Four in a group make a Cross, five a Diamond.</summary>
    public static Widget Items() =>
        Kit.Stack(Kit.Background(), Kit.Column(70, Recipe("magician", 4, "cross"), Recipe("archer", 5, "diamond")))
            .FillParent();

    /// <summary>The move counter runs down, and its ring fills towards the next free move.</summary>
    public static Widget Moves()
    {
        var ring = new Image("battle/move_ring") { FillDirection = FillDirection.Radial }.Sized(300);
        var (left, right) = (Hero("gunner"), Hero("thief"));
        var (before, after) = (Kit.Label("10", 130), Kit.Label("9", 130));
        return Looping(
            2.4f,
            Pose,
            Kit.Background(),
            Kit.Stack(left, right).Offset(-215, 0),
            Kit.Icon("arrow_right", 80).Offset(10, 0),
            Kit.Stack(Kit.Picture("battle/move_dial").Sized(300), ring, before, after).Offset(220, 0)
        );

        // The two heroes cross between -75 and 75. The number changes at half time, after the swap
        // has ended at 0.45, and the new one shrinks from 1.5 to its normal size.
        void Pose(float t)
        {
            var x = float.Lerp(-Cell / 2, Cell / 2, Phase(t, 0.2f, 0.45f));
            left.Offset(x, 0);
            right.Offset(-x, 0);
            (before.Visible, after.Visible, ring.Fill) = (t < 0.5f, t >= 0.5f, t);
            after.Scaled(1.5f - Phase(t, 0.5f, 0.65f) / 2);
        }
    }

    /// <summary>A fallen enemy's stone pays for a stronger weapon.</summary>
    public static Widget PowerUps()
    {
        var stone = Kit.Icon("stone", 110);
        var weapon = Kit.Plate(Hue.Red, Kit.Picture("weapon/01")).Sized(280, 260).Offset(200, 0);
        var arrow = Kit.Picture("fx/arrow_up").Sized(130);
        return Looping(
            2.4f,
            Pose,
            Kit.Background(),
            Kit.Rays(560, Palette.Gold.WithAlpha(0.5f)).Offset(200, 0),
            Kit.Picture("enemy/01").Sized(220).Offset(-250, -20),
            weapon,
            stone,
            arrow,
            Kit.Icon("hand", 130).Floating().At(Anchor.BottomRight, 110, 90).With(new Bob(height: 10, seconds: 0.8f))
        );

        // The stone arrives at 0.5, and there the weapon's pulse and the arrow's rise begin, so
        // that the payment is seen to cause the upgrade.
        void Pose(float t)
        {
            var (flight, rise) = (Phase(t, 0.1f, 0.5f), Phase(t, 0.5f, 0.95f));
            // The sine lifts the stone into an arc: halfway, at x -25, it is at its highest, y
            // 220.
            stone.Offset(float.Lerp(-250, 200, flight), 60 + 160 * MathF.Sin(flight * MathF.PI)).Visible = flight < 1;
            weapon.Scaled(1 + 0.12f * MathF.Sin(Phase(t, 0.5f, 0.65f) * MathF.PI));
            arrow.Offset(310, 90 + 100 * rise).Visible = rise > 0;
        }
    }

    /// <summary>
    /// The clip starts whenever the drawing is shown, so a page that opens later begins its loop
    /// then.
    /// </summary>
    static Widget Looping(float seconds, Action<float> pose, params IEnumerable<Node> parts) =>
        Kit.Stack(parts)
            .FillParent()
            .With(new ClipPlayer { OnShow = "Loop" }.Define("Loop", seconds, pose, loops: true));

    /// <summary>How far a moment of the loop is through one stretch of it, from 0 to 1.</summary>
    static float Phase(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>
    /// The phase grows by 0.3 with each place, which keeps neighbours from bobbing in step.
    /// </summary>
    static Widget Marcher(int id, int place) =>
        Kit.Picture($"enemy/{id:D2}").Sized(150).With(new Bob(height: 6, seconds: 0.5f, phase: place * 0.3f));

    static Widget Hero(string hero, float size = Cell - 6) =>
        Kit.Picture($"tile/{hero}").Sized(size).Holding(Kit.Picture($"hero/{hero}").Sized(size * 0.8f).Offset(0, 4));

    /// <summary>
    /// The fixed width holds five tiles of 96 with their gaps, 488 in all, and keeps the arrows of
    /// the rows for four and for five in line.
    /// </summary>
    static Widget Recipe(string hero, int count, string item) =>
        Kit.Row(
            14,
            Kit.Row(2, Enumerable.Range(0, count).Select(_ => Hero(hero, 96))).Wide(490),
            Kit.Icon("arrow_right", 56),
            Kit.Stack(
                    Kit.Rays(300, Palette.Gold.WithAlpha(0.6f)),
                    Hero(hero, 180),
                    Kit.Picture($"tile/{item}").Sized(180),
                    Kit.Picture($"badge/{item}").Offset(54, -54)
                )
                .With(new Bob(swell: 0.04f, seconds: 1))
        );
}
