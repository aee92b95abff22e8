/*
 * Runs the practice course: the player's settings aim the pointer, and the pointer's result comes
 * back as a coloured verdict with the launch angle. OnAimChanged writes the aim, the pointer
 * recomputes its path in its own frame step, and OnLateFrame reads the outcome.
 */
namespace Matchkeep;

/// <summary>The scene "GameScene": a practice course on which the shot pointer, the eye and the obstacles are at work.</summary>
public sealed partial class Course : Component
{
    readonly ParabolicPointer pointer = NewPointer();
    readonly FollowCamera follower = new() { bUseAllAxis = true };
    (int Hit, int Degrees) shown = (-1, 0);

    protected override void OnStarted() => follower.InitCamera();

    protected override void OnLateFrame()
    {
        view.AmbientLight = TweenManager.AmbientLight;
        var landing = (Hit: pointer.TPointOnNavMesh, Degrees: (int)MathF.Round(pointer.CurrentParabolaAngle));
        // Whole degrees are compared, so the text is rebuilt only on a visible change. No hit code
        // is -1, so the first pass gets through.
        if (landing == shown)
            return;
        shown = landing;
        var (key, color) = landing.Hit switch
        {
            ParabolicPointer.FloorHit => ("COURSE_ON_GREEN", Palette.Green),
            ParabolicPointer.ObstacleHit => ("COURSE_BLOCKED", Palette.Red),
            _ => ("COURSE_OUT", Palette.Gold),
        };
        verdict.Tinted(color).Text = $"{qxJsonTable.getLocalData("Ingame_Lang", key)}  {landing.Degrees}°";
    }

    /// <summary>
    /// The argument is ignored and the three values are reread, whichever of them changed.
    /// </summary>
    void OnAimChanged(float _)
    {
        pointer.Node.LocalAngles = new(-loft.Value, aim.Value, 0);
        pointer.InitialVelocity = new(0, 0, power.Value);
    }

    void OnTurn(Action turn)
    {
        GameSoundController.Play("btn_normal");
        turn();
        follower.InverseUseAxis();
    }

    static void OnBack() => Scenes.Load(SceneNames.LoadingData);
}
