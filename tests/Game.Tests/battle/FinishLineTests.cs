/*
 * An enemy starts three units short of a finish line and walks over it; the castle's untouched hit
 * points show that the line, not a hit, ended the battle.
 */
namespace Matchkeep.Tests;

public class FinishLineTests
{
    [Fact]
    public void The_first_enemy_over_the_line_loses_the_battle()
    {
        using var arena = new Arena();
        var line = new FinishLine(Trigger.Circle(0.2f));
        Scenes.Active.AddChild(line.Node).Position = arena.Field.GetTargetPos(3);
        arena.Spawn(at: arena.Point(3) - 3, walks: true);

        arena.Run(0.5f);
        Assert.True(GameInfo.IsPlaying);

        arena.Game.WaitUntil(() => !GameInfo.IsPlaying);
        Assert.Equal(arena.Side.castle.maxHp, arena.Side.castle.hp);
    }
}
