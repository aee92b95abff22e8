/*
 * Builds the pooled burst effects for matches, item births and cross blasts, and plays them where
 * a block stands. templateList gives the pool a recipe for each effect name, and the Show methods
 * all go through Play, which fits the pooled copy to the block at hand. Additive layers keep their
 * own white while the others are tinted, so a recipe decides through that flag which parts carry
 * the class colour.
 */
namespace Matchkeep;

/// <summary>The bursts of matches and items. They take their colour and their size from the block.</summary>
sealed class BoardEffects : ObjectPoolTargets
{
    const string Match = "FX_Block_Match";
    const string ItemBirth = "FX_Block_ItemBirth";
    const float CrossScale = 0.6f;

    static readonly Dictionary<ClassType, string> Crosses = new()
    {
        [ClassType.Warrior] = "FX_Block_R",
        [ClassType.Magician] = "FX_Block_B",
        [ClassType.Archer] = "FX_Block_G",
        [ClassType.Gunner] = "FX_Block_P",
        [ClassType.Thief] = "FX_Block_Y",
    };

    /// <summary>
    /// Every name in Crosses shares the CrossBlast recipe, so a class added to that table is
    /// registered here without further work.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Fx.Effect(
                Match,
                () => [Shards(9, 1), Fx.Flash(Color.White, 2, seconds: 0.2f), Flare("fx/glow", 2.6f, 0.25f)]
            ),
            Fx.Effect(ItemBirth, () => [Sparks(12, 1), Flare("fx/ring", 3.6f, 0.4f)]),
            .. Crosses.Values.Select(name => Fx.Effect(name, CrossBlast)),
        ];

    public static void ShowMatch(Block block) => Play(Match, block, 0.6f);

    public static void ShowItemBirth(Block item) => Play(ItemBirth, item, 0.7f);

    public static void ShowCross(Block cross) =>
        Play(Crosses.GetValueOrDefault(cross.classProperty.type), cross, 2, CrossScale);

    static Node? Play(string? name, Block block, float seconds, float scale = 1)
    {
        if (Fx.Play(name, block.Node.Position, seconds) is not { } effect)
            return null;
        // Scale and tint are set at every play, because a pooled effect may last have served
        // another board or class.
        effect.LocalScale = block.player.board.Node.Scale * scale;
        // Light stays white.
        foreach (var part in effect.GetAllBelow<Visual>().Where(part => !part.Additive))
            part.Color = block.classProperty.tailColor;
        return effect;
    }

    /// <summary>
    /// Wide beams that take the tint lie under narrow additive ones that stay white, giving a
    /// coloured cross with a bright core.
    /// </summary>
    static Node[] CrossBlast() =>
        [
            Beam(new(4.6f, 9.8f), 0),
            Beam(new(4.6f, 9.8f), 90),
            Beam(new(2, 9.8f), 0, white: true),
            Beam(new(2, 9.8f), 90, white: true),
            Shards(14, 1.6f),
            Flare("fx/ring", 9, 0.4f),
            Flare("fx/spark", 6, 0.3f),
            Sparks(16, 2),
        ];

    static Sprite Beam(Vector2 size, float degrees, bool white = false) =>
        new Sprite("fx/beam") { Size = size, Additive = white }
            .Turned(degrees)
            .With(new BeamFade());

    static Emitter Flare(string picture, float size, float seconds) =>
        Light(Fx.Flash(Color.White, size, picture, seconds));

    static Emitter Shards(int count, float force) =>
        Fx.Burst("fx/shard", Color.White, count, 0.8f * force, 1.7f * force);

    static Emitter Sparks(int count, float force) => Light(Fx.Burst("fx/spark", Color.White, count, 0.75f, 2 * force));

    static Emitter Light(Emitter layer) => layer.Configured(_ => layer.Additive = true);

    /// <summary>Lets an upright beam flash up and thin out whenever it is shown.</summary>
    sealed class BeamFade : Component
    {
        public const float Seconds = 0.4f;

        float age;

        /// <summary>
        /// Restarts the age, since a reused beam would otherwise come back already faded out.
        /// </summary>
        protected override void OnShown() => Show(age = 0);

        protected override void OnFrame() => Show((age += Time.Delta) / Seconds);

        void Show(float progress)
        {
            // The clamp holds the beam at nothing once its time is up, as the cross effect plays
            // for longer. Halfway, at 0.2 s, the eased value is 0.25, so 0.75 of the alpha and
            // width is left.
            var left = 1 - Ease.InQuad.At(Math.Min(progress, 1));
            (Node.Alpha, Node.LocalScale) = (left, new(left, 1, 1));
        }
    }
}
