using System.Runtime.CompilerServices;
using Matchkeep.QuillMere;

namespace Matchkeep.Tests;

/// <summary>How a <see cref="BattlePlayer"/> plays. All of them turn the tutorial's pages and answer the picks.</summary>
public enum Prowess
{
    /// <summary>Does nothing else.</summary>
    Idle,

    /// <summary>Drags, taps and buys anywhere and at any moment, sensible or not.</summary>
    Random,

    /// <summary>Makes any valid move every three seconds, and buys power-ups.</summary>
    Casual,

    /// <summary>
    /// Makes any valid swap every three seconds, and nothing more: a newcomer who has not found the rest. It never taps
    /// an item, but swaps one as it would any block.
    /// </summary>
    Slow,

    /// <summary>Makes the largest match every second, and buys power-ups.</summary>
    Good,
}

/// <summary>Plays the local side of a battle as a person does: by looking at it and moving the pointer.</summary>
public sealed partial class BattlePlayer(Driver game, Prowess prowess, int seed)
{
    readonly Random whim = new(seed);
    double restsUntil;

    public static ZRV.Player Side => ZRV.PlayerManager.Me;

    public static Board Board => Side.board;

    public static bool IsOver => GameInfo.state is not (GameState.Ready or GameState.Playing or GameState.Pause);

    /// <summary>The pick that is waiting for an answer.</summary>
    public static AbilityPick? OpenPick =>
        UIIngame.Instance is not { } hud ? null
        : IsOpen(hud.panelAbilitySelect) ? hud.panelAbilitySelect
        : IsOpen(hud.panelAbilitySelectMulti) ? hud.panelAbilitySelectMulti
        : null;

    /// <summary>The swaps and item taps made so far, not counting stray ones.</summary>
    public int MovesMade { get; private set; }

    /// <summary>Plays until the battle is won, lost or broken off.</summary>
    public BattlePlayer PlayToEnd(float seconds = 1800) => PlayUntil(() => IsOver, seconds);

    /// <summary>Plays until the condition holds, and fails if the battle or that much time ends first.</summary>
    public BattlePlayer PlayUntil(
        Func<bool> condition,
        float seconds = 600,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        var deadline = Time.RealElapsed + seconds;
        while (!condition())
        {
            if (IsOver || Time.RealElapsed > deadline)
                throw new DriverException($"Played in vain for {description}: {Situation()}");
            Act();
        }
        return this;
    }

    /// <summary>Does the next thing that this player would do, which takes at least one frame.</summary>
    public void Act()
    {
        if (Side.waveManager.waveState == WaveState.TUTORIAL)
            TurnTutorialPage();
        else if (OpenPick is { } pick)
            TryClick(pick.btnList[whim.Next(pick.btnList.Length)]);
        else if (prowess == Prowess.Idle || Time.RealElapsed < restsUntil)
            game.Step();
        else if (prowess == Prowess.Random)
            ActAtRandom();
        else
            ActSensibly();
    }

    /// <summary>Answers the open pick and waits until there is an enemy to hit.</summary>
    public BattlePlayer AwaitEnemy()
    {
        new BattlePlayer(game, Prowess.Idle, seed).PlayUntil(() => Side.IsPlaying && HasEnemy);
        return this;
    }

    public BattlePlayer Play(BoardMove move)
    {
        MovesMade++;
        return move.To is null ? Tap(move.From) : Drag(move.From, move.To);
    }

    public BattlePlayer Drag(Square from, Square to)
    {
        game.Drag(PointOf(from), PointOf(to), frames: 4);
        return LetTouchArrive();
    }

    public BattlePlayer Tap(Square cell)
    {
        game.ClickAt(PointOf(cell));
        return LetTouchArrive();
    }

    public BattlePlayer WaitForBoard()
    {
        game.WaitUntil(() => !Board.IsBusy);
        return this;
    }

    public BattlePlayer BuyPowerUp(SlotNumber slot)
    {
        TryClick(UIIngame.Instance!.powerupWeapons[(int)slot]);
        return this;
    }

    public static Vector2 PointOf(Square cell) => Camera.Main!.WorldToScreen(cell.Node.Position);

    static bool HasEnemy => Side.enemyManager.FindForwardEnemy() is not null;

    static bool IsOpen(AbilityPick pick) => pick.Node.IsActiveInScene && pick.btnList[0].Node.Interactable;

    static string Situation() =>
        $"{GameInfo.state}, wave {Side.waveManager.wave} in {Side.waveManager.waveState}, "
        + $"{Side.enemyManager.enemyList.Count} enemies, board {(Board.IsBusy ? "busy" : "idle")}, time scale {Time.Scale}";

    /// <summary>The board sees a press, a drag and a release in a fixed step each.</summary>
    BattlePlayer LetTouchArrive()
    {
        game.Run(3 * Time.FixedStep);
        return this;
    }

    void TurnTutorialPage() =>
        TryClick(Scenes.Find<Matchkeep.UITutorial>()?.Node.GetAllBelow<Button>().LastOrDefault());

    /// <summary>Clicks a control if the click would reach it now. A battle does not wait, so neither does this.</summary>
    void TryClick(Node? control)
    {
        if (control is Widget { ScreenRect.Centre: var point } && Input.WidgetAt(point)?.IsWithin(control) == true)
            game.ClickAt(point);
        else
            game.Step();
    }
}
