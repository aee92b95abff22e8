namespace Matchkeep;

public sealed partial class Enemy
{
    const float CorpseSeconds = 1;
    const float FlightSeconds = 0.8f;

    /// <summary>For the copy of a peer's enemy: how long ago the peer last named it.</summary>
    internal float secondsUnreported;

    /// <summary>Kills it. Its manager clears it away and pays for it in the next frame.</summary>
    public void AsDead()
    {
        if (state != EnemyState.Live)
            return;
        (hp, state) = (0, EnemyState.Dead);
        foreach (var skill in property.abilities)
            skill.OnKilled(player, this);
        if (IsBoss)
            Fx.Play("FX_Boss_Death", Position, 2);
    }

    public void DeadAsCollide() => (hp, state) = (0, EnemyState.DeadAsCollide);

    /// <summary>Its manager has taken it off the list.</summary>
    public void OnDead()
    {
        if (GameController.IsPVP && player.IsMe)
            PVPManager.Instance?.KillEnemy(enemySeq);
        LeaveField();
        figure.Leave(EnemyFigure.DeathClip);
        Fx.Play("FX_Enemy_Pop", fxGroupParent.Position)?.Scale = Node.Scale;
        Node.ReturnToPool(CorpseSeconds);
    }

    /// <summary>Leaps off the field, neither killed nor paid for.</summary>
    public void RunAway()
    {
        (state, collid.Enabled) = (EnemyState.RunAway, false);
        readouts.SetActive(false);
        figure.Leave(EnemyFigure.FlightClip);
        Later(FlightSeconds, () => manager.RemoveEnemy(this));
    }

    /// <summary>Makes it the last segment of a snake.</summary>
    public void Follow(Enemy front, float distance)
    {
        (nodeType, nodeDistance, prevNode, front.nextNode) = (EnemyNodeType.Tail, distance, front, this);
        ShowNodeType();
    }

    /// <summary>Gives up everything that ties it to the battle.</summary>
    internal void LeaveField()
    {
        collid.Enabled = false;
        readouts.SetActive(false);
        ClearBuff();
        ShedEffects(mayLinger: true);
        LeaveSnake();
    }

    void LeaveSnake()
    {
        prevNode?.nextNode = nextNode;
        nextNode?.prevNode = prevNode;
        if (nodeType == EnemyNodeType.Head && nextNode is { } heir)
        {
            heir.nodeType = EnemyNodeType.Head;
            heir.ShowNodeType();
        }
        prevNode = nextNode = null;
    }
}
