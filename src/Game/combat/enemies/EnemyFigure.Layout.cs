/*
 * Builds the enemy's node tree and poses it. Pose is the single writer of the body's scale and
 * position: Move calls it while the enemy walks, and the two clips call it once Leave has stopped
 * the frame updates. The clips turn a progress from 0 to 1 into a pose, so they keep no state of
 * their own.
 */
namespace Matchkeep;

sealed partial class EnemyFigure
{
    /// <summary>How far below their centre the pictures have their feet.</summary>
    const float Feet = 0.62f;

    /// <summary>How far below the middle of the road the feet stand.</summary>
    const float Ground = -0.32f;

    /// <summary>Bobs, shakes and squashes about the feet.</summary>
    readonly Node body;
    readonly Sprite sprite;
    readonly Sprite spriteInvulnerable;
    readonly Sprite spriteIced;
    readonly Sprite spriteBleed;
    readonly Sprite spritePoisoned;
    readonly ClipPlayer clips = new();

    public EnemyFigure()
    {
        // Bubbles and shield hang under their overlay sprites, so switching an overlay on or off
        // takes them along.
        var bubbles = Fx.Aura("fx/poison_bubble", Color.White, 0.6f, rate: 8, width: 1.2f).Offset(0, 0.3f);
        var shield = Fx.Still("fx/shield_bubble", 2.1f);
        var pictures = new Node(
            "Pictures",
            new Sprite().As(out sprite),
            new Sprite().Tinted(Color.Hex(0xc060ff).WithAlpha(0.85f)).Holding(bubbles).As(out spritePoisoned),
            new Sprite().Tinted(Tint.Blood).As(out spriteBleed),
            new Sprite().Holding(shield).As(out spriteInvulnerable),
            new Sprite("fx/ice_block").As(out spriteIced)
        );
        // The flight's 0.8 seconds recur in CrouchAndLeap and in Enemy.FlightSeconds, after which
        // the enemy is removed; change all three together.
        clips.Define(DeathClip, 0.3f, Pop).Define(FlightClip, 0.8f, CrouchAndLeap);
        Mount(
            new Node("Figure", new Node("Pose", pictures.Offset(0, Feet)).As(out body)).Offset(0, Ground).With(clips)
        );
    }

    /// <summary>
    /// Swells, then shrinks to nothing: the factor is 1 at the start, 1.2 halfway and 0 at the end.
    /// The flash is full after a third.
    /// </summary>
    void Pop(float progress)
    {
        var swell = 1 + 0.45f * MathF.Sin(progress * MathF.PI) - progress * progress;
        Pose(new(swell * (1 + 0.3f * progress), swell), lift: 0.5f * progress);
        (sprite.Flash, body.Alpha) = (Math.Min(1, progress * 3), 1 - progress * progress * progress);
    }

    void CrouchAndLeap(float progress)
    {
        var seconds = progress * 0.8f;
        // In seconds: crouch until 0.1, hold until 0.3, then stretch until 0.6 while the leap runs
        // on to 0.8. It ends at a lift of 9.8, since the crouch's 0.2 stays subtracted.
        var (crouch, stretch, leap) = (Stage(0, 0.1f), Stage(0.3f, 0.3f), Stage(0.3f, 0.5f));
        var scale = Vector2.Lerp(Vector2.Lerp(Vector2.One, new(1.2f, 0.8f), crouch), new(0.5f, 1.5f), stretch);
        Pose(scale, lift: 10 * leap - 0.2f * crouch);

        // Clamping holds a stage at 0 before its start and at 1 after its end.
        float Stage(float start, float length) => Ease.OutQuad.At(Math.Clamp((seconds - start) / length, 0, 1));
    }

    /// <summary>
    /// The body's origin lies at the feet, so scaling leaves them in place. A facing of -1 mirrors
    /// the picture through a negative width.
    /// </summary>
    void Pose(Vector2 scale, float lift, float shift = 0)
    {
        body.LocalScale = new(scale.X * facing, scale.Y, 1);
        body.LocalPosition = new(shift, lift, 0);
    }
}
