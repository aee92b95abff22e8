namespace Matchkeep.Engine;

/// <summary>
/// Throws out copies of a picture, starting anew whenever it is shown. Lengths are in local units (pixels on a canvas),
/// angles in degrees anticlockwise from the right, times in seconds.
/// </summary>
public sealed partial class Emitter : Visual
{
    public Emitter(string picture)
    {
        Picture = Picture.Load(picture);
        Add(new Playhead(Play, Step));
    }

    public Picture? Picture { get; set; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    public float Delay { get; set; }

    /// <summary>Leaves the particles behind when the node moves, in place of carrying them along.</summary>
    public bool InWorld { get; set; }

    /// <summary>Goes on at time scale 0.</summary>
    public bool Unscaled { get; set; }

    public float Direction { get; set; } = 90;

    /// <summary>The opening of the cone around <see cref="Direction"/>; 360 is all round.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>How far along its heading a particle is born. One value makes a ring, a range from 0 a disc.</summary>
    public Between Radius { get; set; }

    /// <summary>The size of a box around the node within which particles are born.</summary>
    public Vector2 Box { get; set; }

    public Between Life { get; set; } = 0.5f;

    /// <summary>A negative speed draws a ring inwards.</summary>
    public Between Speed { get; set; }

    /// <summary>The pull downwards; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    public Between Angle { get; set; }

    public Between Spin { get; set; }

    /// <summary>Turns the picture's top into the direction of flight.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>The length of the picture's longer side.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>What the size is multiplied by at birth and at death.</summary>
    public (float Birth, float Death) Growth { get; set; } = (1, 1);

    public Ease GrowthEase { get; set; } = Ease.OutQuad;

    /// <summary>Each particle is born in one of these, multiplied by <see cref="Visual.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>The colour that the one from <see cref="Colors"/> turns into over a life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of a life spent appearing.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of a life spent vanishing.</summary>
    public float FadeOut { get; set; } = 0.5f;
}
