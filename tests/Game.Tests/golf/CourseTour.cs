/*
 * Drives the golf scene with its Aim, Loft and turn controls and reads the pointer's state. The
 * untouched arc rests on the floor at height 0; both drags and one right turn make it end on an
 * obstacle.
 */
namespace Matchkeep.Tests;

public class CourseTour
{
    [Fact]
    public void The_arc_ends_on_the_green_or_a_wall_and_the_eye_turns()
    {
        using var game = Driver.InScene(SceneNames.Golf);
        game.WaitForScene(SceneNames.Golf);
        var pointer = Scenes.Find<ParabolicPointer>()!;

        game.WaitUntil(() => pointer.TPointOnNavMesh == ParabolicPointer.FloorHit).Run(1).Snap("golf/course");
        Assert.Equal(0, pointer.SelectedPoint.Y, 0.001);

        game.Drag("Aim", new(130, 0)).Drag("Loft", new(-140, 0)).Click("TurnRight").Run(0.5f);
        game.WaitUntil(() => pointer.TPointOnNavMesh == ParabolicPointer.ObstacleHit).Snap("golf/course-blocked");
        Assert.Equal(90, game.Find("Eye").Angles.Y, 0.1);
    }
}
