namespace Matchkeep.Engine;

/// <summary>A node that draws something.</summary>
public abstract class Visual : Node
{
    /// <summary>Multiplies what this node draws; its children are not affected.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>False hides what this node draws, while it and its children stay active.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>How far the picture is washed towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Adds light to what lies behind, in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Makes this a mask: a sorting group that is cut to its own bounds.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The corner radius of the mask, in local units.</summary>
    public float ClipRadius { get; set; }

    /// <summary>The extent in local units, or null if it has none worth testing against the view.</summary>
    protected internal virtual Rect? LocalBounds => null;

    /// <summary>Draws in local units, y up.</summary>
    protected internal abstract void Draw(Painter painter);
}

public static class VisualBuilding
{
    extension<T>(T visual)
        where T : Visual
    {
        public T Tinted(Color color)
        {
            visual.Color = color;
            return visual;
        }

        /// <summary>Cuts its children to its own bounds.</summary>
        public T Clipping(float cornerRadius = 0)
        {
            (visual.ClipsChildren, visual.ClipRadius) = (true, cornerRadius);
            return visual;
        }
    }
}
