namespace Matchkeep;

/// <summary>Shows and moves the effects of skills. Where a pool gives nothing, the skill goes on unseen.</summary>
static class SkillFx
{
    /// <summary>How long a thrown thing hangs over its hero before it flies.</summary>
    public const float WindUp = 0.5f;

    /// <summary>From a match to the landing of what it lobs.</summary>
    public const float LobSeconds = 1;

    /// <summary>How long a field or a castle shows that something was lobbed at it.</summary>
    public const float AftermathSeconds = 5;

    /// <summary>Plays an effect upright and at rest, whatever its last flight has left on it.</summary>
    public static Node? Show(string? name, Vector3 position, float seconds = 1, float delay = 0)
    {
        if (Fx.Play(name, position, seconds, delay) is not { } effect)
            return null;

        Tweens.Kill(effect);
        (effect.LocalAngles, effect.LocalScale) = (Vector3.Zero, Vector3.One);
        return effect;
    }

    /// <summary>Plays an effect where a hero stands. It stays there if the hero is matched away.</summary>
    public static void ShowAt(string? name, Block hero) => Show(name, hero.Node.Position)?.FitTo(hero.player);

    /// <summary>Pops an effect up over the matched hero, and throws it.</summary>
    public static void Lob(string? name, HeroMatch match, Vector3 target) =>
        Show(name, match.Origin, LobSeconds)
            ?.FitTo(match.Side)
            .Swell(1.1f, 1, WindUp)
            .HurlAt(target, LobSeconds - WindUp);

    extension(Node thing)
    {
        /// <summary>Shrinks with its side, whose board and field are smaller in a duel.</summary>
        public Node FitTo(Player side) => thing.Configured(_ => thing.LocalScale = side.board.Node.Scale);

        /// <summary>Grows from nothing to a peak, and settles. Both are shares of its present size.</summary>
        public Node Swell(float peak, float rest, float seconds)
        {
            var size = thing.LocalScale.X;
            thing.LocalScale = Vector3.Zero;
            qxUtil.DOBigToSmallFixed(thing, peak * size, rest * size, seconds);
            return thing;
        }

        /// <summary>Waits out the wind-up, then flies point first.</summary>
        public void HurlAt(Vector3 target, float seconds, Ease ease = Ease.InQuad)
        {
            thing.MoveTo(target, seconds).After(WindUp).Eased(ease);
            thing.TurnTo(Angle.UpTowards(target - thing.Position), seconds).After(WindUp);
        }
    }
}
