namespace Matchkeep;

/// <summary>Keeps its node at a distance from an edge of a canvas: from the top or bottom, or from half-way to a side.</summary>
public sealed class AnchorUI(Widget m_canvas, int direction, float distance, bool isSideUpDown) : Component
{
    protected override void OnStarted() => OnFrame();

    protected override void OnFrame()
    {
        var (corner, own) = (m_canvas.Rect.Min, Node.LocalPosition);
        Node.LocalPosition = isSideUpDown
            ? new(own.X, distance + corner.Y * direction, 0)
            : new(distance + corner.X * 0.5f * direction, own.Y, 0);
    }
}
