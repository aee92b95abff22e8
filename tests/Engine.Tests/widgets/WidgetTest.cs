namespace Matchkeep.Tests;

/// <summary>The base of tests that put widgets on the screen and use the pointer on them.</summary>
public abstract class WidgetTest : FrameTest
{
    protected static Canvas Show(params IEnumerable<Node> widgets) =>
        Scenes.Active.AddChild(Canvas.OnScreen(0, widgets));

    protected static Image Box(float width, float height) => new Image(Picture.Solid).Sized(width, height);

    protected static void Click(Vector2 point) => Drag(point, point);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Input.PressPointer(from);
        Input.ReleasePointer(to);
        Run(4 * FrameTime);
    }
}
