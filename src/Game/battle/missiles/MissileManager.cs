namespace Matchkeep;

/// <summary>Flies the live missiles. Each side has one, but launchers all register with the first in the scene.</summary>
public sealed class MissileManager : MonoSingleton<MissileManager>
{
    public Player? player;
    public readonly List<Missile> list = [];

    public void Add(Missile m)
    {
        // The rest of a volley that was under way when the battle ended would never fly.
        if (GameInfo.state is not (GameState.Ready or GameState.Playing or GameState.Pause))
            m.Retire();
        // One that a trigger ended between two frames may be lent again while it is still listed.
        else if (!list.Contains(m))
            list.Add(m);
    }

    public void RemoveAll()
    {
        list.ForEach(missile => missile.Retire());
        list.Clear();
    }

    public void OnDead() => RemoveAll();

    protected override void OnFrame()
    {
        if (GameInfo.state != GameState.Playing)
            return;
        // By index, because a hit may launch further missiles.
        for (var i = 0; i < list.Count; i++)
        {
            var missile = list[i];
            if (missile.Node.IsActive)
                missile.UpdateObject();
            if (!missile.Node.IsActive && list.Remove(missile))
                i--;
        }
    }
}
