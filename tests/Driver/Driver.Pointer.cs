namespace Matchkeep.Tests;

// Everything goes through the engine's input, as a player's mouse and keyboard do.
public sealed partial class Driver
{
    const float LongestAnimation = 10;
    const int MostTriesToClick = 5;

    /// <summary>Waits until the widget can be clicked, scrolling to it if need be, and clicks it.</summary>
    public Driver Click(string path) => Click(() => FindAll(path).OfType<Widget>(), path);

    public Driver Click(Widget widget) => Click(() => [widget], widget.Path);

    public Driver ClickAt(Vector2 screenPoint) => Press(screenPoint).Release(screenPoint);

    /// <summary>Whether a click on the middle of the widget would reach it right now, and be heeded.</summary>
    public bool CanClick(string path) => FindAll(path).OfType<Widget>().Any(CanClick);

    public Driver Press(Vector2 screenPoint)
    {
        Input.PressPointer(screenPoint);
        return Step();
    }

    public Driver Release(Vector2 screenPoint)
    {
        Input.ReleasePointer(screenPoint);
        return Step();
    }

    public Driver Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }
        return Release(to);
    }

    /// <summary>Drags from the middle of a widget by that many screen pixels, y up.</summary>
    public Driver Drag(string path, Vector2 by)
    {
        var centre = Find<Widget>(path).ScreenRect.Centre;
        return Drag(centre, centre + by);
    }

    /// <summary>Clicks a text field, replaces its text and presses Enter.</summary>
    public Driver Type(string path, string text)
    {
        Click(path);
        foreach (var _ in Find<InputField>(path).Text)
            Input.PressKey(Key.Backspace);
        Input.TypeText(text);
        return PressKey(Key.Enter);
    }

    public Driver PressKey(Key key)
    {
        Input.PressKey(key);
        return Step();
    }

    static bool CanClick(Widget widget) =>
        widget.IsInteractableInScene && Input.WidgetAt(widget.ScreenRect.Centre)?.IsWithin(widget) == true;

    Driver Click(Func<IEnumerable<Widget>> candidates, string description)
    {
        Widget? target = null;
        Rect? lastPlace = null;
        for (var tries = 0; tries < MostTriesToClick && TryWaitUntil(IsReachableAndAtRest, LongestAnimation); tries++)
        {
            // Something may drift over the control while it is held down, such as the lobby's reward bubble. A
            // release over something else clicks nothing, so a player would wait for it to pass and click again.
            var point = target!.ScreenRect.Centre;
            Press(point);
            var isCovered = target.IsInteractableInScene && Input.WidgetAt(point)?.IsWithin(target) != true;
            Release(point);
            if (!isCovered)
                return this;
        }

        throw Failure(
            candidates().FirstOrDefault() switch
            {
                null => $"Nothing named {description} is shown",
                { IsInteractableInScene: false } => $"{description} is disabled",
                var widget => $"{description} is not hit; {Input.WidgetAt(widget.ScreenRect.Centre)} is",
            }
        );

        bool IsReachableAndAtRest()
        {
            target = candidates().FirstOrDefault(CanClick);
            if (target is null && candidates().FirstOrDefault() is { } hidden)
                ScrollTo(hidden);
            var (before, now) = (lastPlace, lastPlace = target?.ScreenRect);
            return Vector2.Distance(before?.Min ?? Vector2.NaN, now?.Min ?? Vector2.NaN) < 2;
        }
    }

    static void ScrollTo(Widget widget)
    {
        if (widget.GetAbove<ScrollView>() is { } view and not PagedView)
            view.CentreOn(widget);
    }
}
