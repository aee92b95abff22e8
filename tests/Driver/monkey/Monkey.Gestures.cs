/*
 * Draws one random gesture at a time and carries it out through the game's pointer, keys and
 * clock. Gesture first gives a chance to whatever suits the moment, such as an open text field or
 * a battle, and otherwise takes one from the weighted table in AnyGesture. Gestures on a control
 * go through ChooseControl, which counts each choice in visits, while the others aim at AnyPoint.
 * Deeds are noted before they are done, so that the trail of a failure includes the one that
 * caused it.
 */
namespace Matchkeep.Tests;

public sealed partial class Monkey
{
    /// <summary>
    /// Besides plain words there are an empty and a blank entry, markup, a negative number, one too
    /// large for a 32-bit integer, text beyond ASCII and a format placeholder.
    /// </summary>
    static readonly string[] Words =
    [
        "",
        " ",
        "Robin",
        "open sesame",
        "<color=#f00>",
        "-1",
        "99999999999",
        "용사😀",
        "{0}'",
    ];

    /// <summary>
    /// Looked up afresh at each use, since the nodes behind the paths come and go with the scenes.
    /// </summary>
    List<Node> Avoided => [.. Avoids.SelectMany(game.FindAll)];

    void Gesture()
    {
        // The state is tested before the chance, so a draw is spent only where the gesture is
        // possible. A lost draw falls through to the next case.
        if (Input.WantsText && OneIn(2))
            Type();
        else if (game.CanClick("AdCard/Close") && OneIn(2))
            SitThroughAdvertisement();
        else if (game.CanClick("SignInCard/Name") && OneIn(3))
            SignIn();
        else if (IsFighting && OneIn(2))
            MoveOnBoard();
        else
            AnyGesture()();
    }

    /// <summary>
    /// The bounds are cumulative: a roll of 70 is past 68 but below 76, so ClickAnywhere has 8 in
    /// 100.
    /// </summary>
    Action AnyGesture() =>
        whim.Next(100) switch
        {
            < 50 => () => ClickControl(times: 1),
            < 68 => () => ClickControl(times: 2),
            < 76 => ClickAnywhere,
            < 86 => Drag,
            < 91 => TurnWheel,
            < 94 => HoldControl,
            < 96 => PressKey,
            < 98 => Minimise,
            _ => Resize,
        };

    /// <summary>Half of all gestures follow the last one before any animation has ended.</summary>
    void Dawdle()
    {
        game.Run(whim.NextSingle() * (OneIn(2) ? 0.15f : 1.2f));
        LetSocketCatchUp();
    }

    // The relay answers in real time, and the game's clock would otherwise run away from it.
    static void LetSocketCatchUp()
    {
        if (NetworkManager.IsConnected())
            Thread.Sleep(10);
    }

    void ClickControl(int times)
    {
        if (ChooseControl(Avoided) is not { } control)
            return;
        Note($"{times} x {control.Path}");
        var point = control.ScreenRect.Centre;
        game.ClickAt(point);
        // The second click comes 0 to 3 frames later at the same point, without another look, so
        // it may land on something that the first one opened.
        if (times > 1)
            game.Step(whim.Next(4)).ClickAt(point);
    }

    /// <summary>The screen may change under a button that is held down.</summary>
    void HoldControl()
    {
        if (ChooseControl(Avoided) is not { } control)
            return;
        Note($"hold {control.Path}");
        var point = control.ScreenRect.Centre;
        game.Press(point).Run(2 * whim.NextSingle()).Release(point);
    }

    void ClickAnywhere()
    {
        var point = AnyPoint();
        Note($"click at {point} on {Input.WidgetAt(point)?.Path}");
        game.ClickAt(point);
    }

    void Drag()
    {
        var from = AnyPoint();
        // Each axis moves by up to 700 either way: draws of 0.75 and 0.5 give +350 and 0. Only the
        // start is kept off avoided controls; the end may even lie outside the screen.
        var to = from + 700 * new Vector2(2 * whim.NextSingle() - 1, 2 * whim.NextSingle() - 1);
        Note($"drag from {from} on {Input.WidgetAt(from)?.Path} to {to}");
        game.Drag(from, to, frames: whim.Next(1, 6));
    }

    void TurnWheel()
    {
        Note("wheel");
        Input.MovePointer(AnyPoint());
        // Gives -12 to 7, so negative turns are more frequent. The pointer has to be in place
        // first, and the step lets the game see both.
        Input.TurnWheel(whim.Next(-12, 8));
        game.Step();
    }

    void Type()
    {
        var word = Words[whim.Next(Words.Length)];
        Note($"type \"{word}\"");
        Input.TypeText(word);
        game.PressKey(Key.Enter);
    }

    void PressKey()
    {
        Key[] keys = [Key.Escape, Key.Enter, Key.Space, Key.Backspace];
        var key = keys[whim.Next(keys.Length)];
        Note($"press {key}");
        game.PressKey(key);
    }

    void SitThroughAdvertisement()
    {
        Note("watch the advertisement");
        game.Run(3.5f);
    }

    /// <summary>One of two identities, so that it also meets one that has an account.</summary>
    void SignIn()
    {
        Note("sign in");
        game.SignInAs(OneIn(2) ? "Robin" : "Marian");
    }

    void MoveOnBoard()
    {
        Note("move on the board");
        // The move is drawn from this monkey's whim. The player made here only carries it out, so
        // its own fixed seed has no influence.
        if (BattlePlayer.OpenMoves().ToList() is { Count: > 0 } moves)
            game.PlayAs().Play(moves[whim.Next(moves.Count)]);
    }

    void Minimise()
    {
        Note("minimise");
        Runtime.SetPaused(true);
        // The clock moves by 0 to 19 seconds while the game is paused, so that it finds a gap on
        // its return.
        game.Clock.Advance(TimeSpan.FromSeconds(whim.Next(20)));
        Runtime.SetPaused(false);
    }

    void Resize()
    {
        Note("resize");
        Renderer.Capture(whim.Next(1, 200), whim.Next(1, 200)).Dispose();
    }

    /// <summary>Prefers the controls that it has used least, and so gets into the corners.</summary>
    Widget? ChooseControl(List<Node> avoided, Func<Widget, float>? reluctance = null)
    {
        // The least sum wins. The random part stays below 2, so a control used once can come
        // before an unused one, but one used twice cannot unless reluctance differs.
        var chosen = Scenes
            .Loaded.SelectMany(scene => scene.GetAllBelow<Widget>())
            .Where(widget => widget.IsInteractableInScene && widget.Get<IPressHandler>() is not null)
            .Where(widget => IsOnScreen(widget.ScreenRect.Centre) && !avoided.Contains(widget))
            .OrderBy(widget => Visits(widget) + (reluctance?.Invoke(widget) ?? 0) + 2 * whim.NextSingle())
            .FirstOrDefault(IsReachable);
        if (chosen is not null)
            visits[chosen.Path] = Visits(chosen) + 1;
        return chosen;
    }

    static bool IsOnScreen(Vector2 point) => point is { X: >= 0 and < Screen.Width, Y: >= 0 and < Screen.Height };

    /// <summary>
    /// The widget struck at the centre may be a label inside the button, so the search climbs to
    /// the nearest node that handles presses. A control covered by another one fails the test.
    /// </summary>
    static bool IsReachable(Widget control)
    {
        Node? struck = Input.WidgetAt(control.ScreenRect.Centre);
        while (struck is not null && struck.Get<IPressHandler>() is null)
            struck = struck.Parent;
        return struck == control;
    }

    int Visits(Widget control) => visits.GetValueOrDefault(control.Path);

    /// <summary>
    /// Draws again until the point is on no widget or on one outside the avoided controls, which
    /// must therefore leave part of the screen free.
    /// </summary>
    Vector2 AnyPoint()
    {
        var avoided = Avoided;
        while (true)
        {
            var point = new Vector2(whim.Next(Screen.Width), whim.Next(Screen.Height));
            if (Input.WidgetAt(point) is not { } struck || !avoided.Exists(struck.IsWithin))
                return point;
        }
    }

    bool OneIn(int times) => whim.Next(times) == 0;
}
