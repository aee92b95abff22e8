namespace Matchkeep.Engine;

/// <summary>The pointer as one frame, or one fixed step, sees it. The position is in screen pixels.</summary>
public readonly record struct PointerState(Vector2 Position, bool IsHeld, bool WasPressed, bool WasReleased)
{
    /// <summary>The same pointer a moment later, if nothing has happened to it.</summary>
    internal PointerState Unchanged => new(Position, IsHeld, false, false);
}

/// <summary>Takes the host's events and shows them to the game a frame at a time.</summary>
public static class Input
{
    enum Motion
    {
        Move,
        Press,
        Release,
    }

    static readonly Queue<(Motion Motion, Vector2 Position)> Motions = [];
    static readonly Queue<PointerState> ForFixedSteps = [];
    static readonly Queue<(string? Text, Key Key)> Strokes = [];
    static readonly List<Key> PressedKeys = [];
    static readonly List<char> TypedCharacters = [];
    static PointerState inFrame;
    static PointerState inFixedStep;
    static bool isFixedStep;
    static bool pressReachesFixedSteps;
    static float wheel;

    public static PointerState Pointer => isFixedStep ? inFixedStep : inFrame;

    /// <summary>True while a text field has the focus, so that the host turns text entry on.</summary>
    public static bool WantsText => TextFocus.Exists() && TextFocus.IsActiveInScene;

    /// <summary>The node that typed text goes to; it or one of its components is an <see cref="ITextHandler"/>.</summary>
    internal static Node? TextFocus { get; set; }

    /// <summary>The front-most widget that takes the pointer at a screen position, if any covers the world there.</summary>
    public static Widget? WidgetAt(Vector2 position) => PointerRouter.Hit(position);

    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    /// <summary>Whether that character was typed in this frame, outside any text field.</summary>
    public static bool WasTyped(char character) => TypedCharacters.Contains(character);

    public static void MovePointer(Vector2 position) => Motions.Enqueue((Motion.Move, position));

    public static void PressPointer(Vector2 position) => Motions.Enqueue((Motion.Press, position));

    public static void ReleasePointer(Vector2 position) => Motions.Enqueue((Motion.Release, position));

    /// <summary>In notches; away from the player is positive.</summary>
    public static void TurnWheel(float notches) => wheel += notches;

    public static void TypeText(string text) => Strokes.Enqueue((text, default));

    public static void PressKey(Key key) => Strokes.Enqueue((null, key));

    internal static void BeginFrame()
    {
        inFrame = TakeMotions(inFrame.Unchanged);
        PassToFixedSteps(inFrame);
        PointerRouter.Route(inFrame, wheel);
        wheel = 0;
        TakeStrokes();
    }

    internal static void BeginFixedStep()
    {
        isFixedStep = true;
        inFixedStep = ForFixedSteps.TryDequeue(out var next)
            ? next
            : inFixedStep.Unchanged with
            {
                Position = inFrame.Position,
            };
    }

    internal static void EndFixedSteps() => isFixedStep = false;

    internal static void Reset()
    {
        Motions.Clear();
        ForFixedSteps.Clear();
        Strokes.Clear();
        PointerRouter.Reset();
        (inFrame, inFixedStep, pressReachesFixedSteps, wheel, TextFocus) = (default, default, false, 0, null);
    }

    /// <summary>A frame sees one press or release at most, and sees a drag arrive before it sees it let go.</summary>
    static PointerState TakeMotions(PointerState pointer)
    {
        var start = pointer.Position;
        while (Motions.TryPeek(out var next))
        {
            pointer = pointer with { Position = next.Position };
            var releases = next.Motion == Motion.Release && pointer.IsHeld;
            if (releases && next.Position != start)
                break;
            Motions.Dequeue();
            if (releases)
                return pointer with { IsHeld = false, WasReleased = true };
            if (next.Motion == Motion.Press && !pointer.IsHeld)
                return pointer with { IsHeld = true, WasPressed = true };
        }
        return pointer;
    }

    /// <summary>A frame may have no fixed step or several, so each press and release waits for one of its own.</summary>
    static void PassToFixedSteps(PointerState pointer)
    {
        if (pointer.WasPressed)
            pressReachesFixedSteps = Time.Scale > 0;
        if (!pressReachesFixedSteps)
            return;
        if (pointer.WasReleased && (ForFixedSteps.Count > 0 || inFixedStep.Position != pointer.Position))
            ForFixedSteps.Enqueue(pointer.Unchanged with { IsHeld = true });
        if (pointer.WasPressed || pointer.WasReleased)
            ForFixedSteps.Enqueue(pointer);
    }

    static void TakeStrokes()
    {
        PressedKeys.Clear();
        TypedCharacters.Clear();
        while (Strokes.TryDequeue(out var stroke))
        {
            var field = WantsText ? TextFocus!.Get<ITextHandler>() : null;
            if (stroke.Text is null)
            {
                PressedKeys.Add(stroke.Key);
                if (field is not null)
                    Guard.Run(field.OnKey, stroke.Key);
            }
            else if (field is null)
                TypedCharacters.AddRange(stroke.Text);
            else
                Guard.Run(field.OnText, stroke.Text);
        }
    }
}
