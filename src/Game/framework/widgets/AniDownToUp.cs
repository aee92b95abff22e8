namespace Matchkeep;

/// <summary>
/// A short-lived text on a screen canvas of its own: it rises, fades, hides and calls back. Local positions count
/// from the middle of the screen, world positions are screen pixels, and "WToS" takes a point of the battlefield.
/// </summary>
public sealed partial class AniDownToUp : Component
{
    const int DefaultFontSize = 80;
    const float ShortRise = 0.5f;
    const float LongRise = 0.75f;
    const float FadeSeconds = 0.25f;

    static readonly Vector3 Rise = new(0, 50, 0);

    Action? callingBack;

    /// <summary>Gives it back to the pool that lent it, with one delegate for all its lendings.</summary>
    public Action GiveBack => field ??= () => ObjectManager.Instance?.PushObject(Node.Name, Node);

    /// <summary>Shows the plain text in the colour that the caller has given it.</summary>
    public void Show(string message, int fontSize, Vector3 localPos, Action? callback)
    {
        Write(text, message, fontSize).LocalPosition = localPos;
        RiseAndFade(text, ShortRise, callback, text);
    }

    public void Show(string message, Vector3 localPos, Action? callback) => Show(message, 0, localPos, callback);

    public void ShowOutline(string message, int fontSize, Vector3 localPos, float duration, Action? callback)
    {
        WriteOutline(message, fontSize).LocalPosition = localPos;
        RiseAndFade(textOutline, duration, callback, textOutline);
    }

    public void ShowOutline(string message, int fontSize, Vector3 localPos, Action? callback) =>
        ShowOutline(message, fontSize, localPos, LongRise, callback);

    public void ShowOutline(string message, Vector3 localPos, Action? callback) =>
        ShowOutline(message, 0, localPos, callback);

    /// <param name="duration">Not used: this one always takes half a second.</param>
    public void ShowOutlineWorldPos(
        string message,
        int fontSize,
        Vector3 worldPos,
        Action? callback,
        float duration = 0
    )
    {
        WriteOutline(message, fontSize).Position = worldPos;
        Play(callback).Wait(0.3f).Add(textOutline.MoveLocalBy(Rise, 0.2f)).With(textOutline.FadeTo(0, 0.2f));
    }

    public void ShowOutlineWToS(string message, int fontSize, Vector3 worldPos, Action? callback) =>
        ShowOutline(message, fontSize, OnCanvas(worldPos), ShortRise, callback);

    /// <summary>Sweeps in from the left, rests, and leaves to the right.</summary>
    public void ShowLToR(string message, int fontSize, Vector3 localPos, Action? callback)
    {
        var across = new Vector3(Screen.Width, 0, 0);
        WriteOutline(message, fontSize).LocalPosition = localPos - across;
        Play(callback).Add(textOutline.MoveLocalBy(across, 0.1f)).Wait(0.5f).Add(textOutline.MoveLocalBy(across, 0.1f));
    }

    public void ShowImage(string caption, Vector3 localPos, Action? callback)
    {
        var bearer = WriteCaption(caption, points: "");
        bearer.LocalPosition = localPos;
        RiseAndFade(bearer, ShortRise, callback, image, textOutline);
    }

    public void ShowImageWToS(string caption, Vector3 worldPos, Action? callback) =>
        ShowImage(caption, OnCanvas(worldPos), callback);

    public void ShowGainStripe(string message, string points, Vector3 worldPos, Action? callback)
    {
        var bearer = WriteCaption(message, points);
        bearer.Position = worldPos;
        RiseAndFade(bearer, LongRise, callback, image, textOutline, textPoint);
    }

    Vector3 OnCanvas(Vector3 worldPos) => Camera.Main?.WorldToCameraPoint(canvas, worldPos) ?? default;

    Label Write(Label label, string message, float fontSize)
    {
        (label.Text, label.FontSize) = (message, fontSize > 0 ? fontSize : DefaultFontSize);
        text.SetActive(label == text);
        textOutline.SetActive(label == textOutline);
        canvas.SetActive(true);
        return label;
    }

    Label WriteOutline(string message, float fontSize)
    {
        textOutline.SetAlpha(1);
        return Write(textOutline, message, fontSize);
    }

    /// <summary>Returns what is to move: the picture, or the caption itself on a widget without one.</summary>
    Node WriteCaption(string caption, string points)
    {
        WriteOutline(caption, textOutline.FontSize);
        image?.Color = Color.White;
        textPoint?.Text = points;
        textPoint?.SetAlpha(1);
        return (Node?)image ?? textOutline;
    }

    void RiseAndFade(Node rising, float seconds, Action? callback, params ReadOnlySpan<Visual?> fading)
    {
        var timeline = Play(callback).Add(rising.MoveLocalBy(Rise, seconds));
        foreach (var visual in fading)
        {
            if (visual is not null)
                timeline.At(seconds, visual.FadeTo(0, FadeSeconds));
        }
    }

    /// <summary>
    /// A showing that is cut short by the next never calls back, so one callback is held at a time. Heals and gains
    /// show these by the dozen, so each showing is made anew from a spare, and the last is stopped by its target.
    /// </summary>
    Timeline Play(Action? callback)
    {
        Tweens.Kill(this);
        callingBack = callback;
        return Timeline.OneShot(this).Then(Finish);
    }

    Action Finish =>
        field ??= () =>
        {
            canvas.SetActive(false);
            var callback = callingBack;
            callingBack = null;
            callback?.Invoke();
        };
}
