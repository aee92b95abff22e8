/*
 * Draws the particles in list order, working out each one's size, angle and tint from its age as a
 * share of its life, and changes none of them.
 */
using System.Runtime.InteropServices;

namespace Matchkeep.Engine;

public sealed partial class Emitter
{
    /// <summary>Every distinct tint costs a colour filter, so a life passes through only a few.</summary>
    const float TintSteps = 8;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null)
            return;
        var space = InWorld ? painter.WorldTransform : painter.Transform;
        // Scales the longer side to 1, so a 200 by 100 picture gives (1, 0.5) and a particle's
        // size is its longer side.
        var shape = Picture.Size / Math.Max(Picture.Size.X, Picture.Size.Y);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var size = particle.Size * float.Lerp(Growth.Birth, Growth.Death, GrowthEase.At(age));
            var angle = particle.Angle + (FacesMotion ? Engine.Angle.UpTowards(particle.Velocity.XY0).Z : 0);
            // Applied left to right: the particle turns about its own centre before it is moved.
            painter.Transform =
                Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
                * Matrix3x2.CreateTranslation(particle.Position)
                * space;
            painter.DrawPicture(Picture, Rect.Around(default, shape * size), TintAt(particle.Color, age));
        }
    }

    Color TintAt(Color birth, float age)
    {
        // With 8 steps, age 0.3 gives 2.4, rounded to 2, so the blend is 0.25.
        var tint =
            Color * (EndColor is { } end ? Color.Lerp(birth, end, MathF.Round(age * TintSteps) / TintSteps) : birth);
        // The lower of the two fades wins. A fade of 0 fails its comparison for ages from 0 to 1,
        // so nothing is divided by zero.
        var presence = Math.Min(age < FadeIn ? age / FadeIn : 1, 1 - age < FadeOut ? (1 - age) / FadeOut : 1);
        return tint.WithAlpha(tint.A * presence);
    }
}
