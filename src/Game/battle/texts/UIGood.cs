/*
 * Shows short texts over the battle through widgets borrowed from an object pool. The public
 * methods choose wording, size, colour and place, and nearly all end in Borrow, which resets a
 * widget, colours it and passes it to a show action together with the callback that returns it.
 * Places come in two kinds: offsets from the middle of the screen, and battlefield points that are
 * converted on the way. The class keeps no record of the texts that are showing, so several can
 * overlap.
 */
namespace Matchkeep.QuillMere;

/// <summary>The short floating texts of the battle: prices, combos, refusals, heals and praise.</summary>
public sealed partial class UIGood : MonoSingleton<UIGood>
{
    public const int MessageSize = 50;

    const string TextPool = "AniDownToUp";
    const int CanvasOrder = 5;

    static readonly Color Red = Palette.Red;
    static readonly Color Green = Palette.Green;
    static readonly Color Yellow = Palette.Gold;

    /// <summary>
    /// Show and ShowFeverPass draw from this list; the gain stripe has its own, shorter one.
    /// </summary>
    public readonly string[] texts =
    [
        "GOOD!",
        "GREAT!",
        "AWESOME!",
        "MARVELOUS!",
        "TERRIFIC!",
        "WONDERFUL!",
        "INCREDIBLE!",
        "AMAZING!",
    ];

    /// <summary>
    /// The canvas lets the pointer through, so a text over the board does not block touches.
    /// </summary>
    public UIGood() => Mount(Canvas.OnScreen(CanvasOrder).Configured(canvas => canvas.IgnoresPointer = true));

    static ObjectManager Pools => ObjectManager.Instance!;

    /// <param name="offset">From the middle of the screen.</param>
    public void ShowMsg(string msg, Vector3 offset, int fontSize) => Outlined(msg, fontSize, Color.White, offset);

    /// <param name="place">A point of the world. Without one it shows in the middle of the screen.</param>
    /// <param name="scale">A share of the full size, for a board that is drawn small.</param>
    public void ShowCombo(int count, Vector3? place = null, float scale = 1) =>
        Borrow(
            Yellow,
            (widget, done) =>
            {
                // OnScreen gives a screen point, while ShowOutline wants an offset from the
                // middle, so the middle is subtracted. A point at the centre thus becomes zero,
                // the same as no place at all.
                var offset = place is { } point ? OnScreen(point) - Screen.Centre.XY0 : Vector3.Zero;
                // The font size is a whole number, so the scaled size is rounded: a scale of 0.5
                // gives 25.
                widget.ShowOutline($"Combo {count}", (int)MathF.Round(MessageSize * scale), offset, done);
                qxUtil.DOBigToSmall(widget.textOutline, 0.6f, -0.6f, 0.24f);
            }
        );

    public void ShowNeedMoreCoins() => ShowMsg("Need more power stones!", Vector3.Zero, MessageSize);

    /// <summary>A text at a point of the battlefield, for half a second.</summary>
    public void ShowText(
        string t,
        Vector3 pos,
        int fontSize,
        Color color,
        float duration = 0.5f,
        Vector3 canvasOffset = default
    ) =>
        Borrow(
            color,
            (t, pos, fontSize, duration, canvasOffset),
            static (widget, text, done) =>
                widget.ShowOutlineWorldPos(
                    text.t,
                    text.fontSize,
                    OnScreen(text.pos) + text.canvasOffset,
                    done,
                    text.duration
                )
        );

    public void ShowHealAmount(int amount, Vector3 pos) => ShowText(Numerals.Gain(amount), pos, 50, Green);

    public void ShowGetCoin(int coinCount, Vector3 pos) => ShowText(Numerals.Gain(coinCount), pos, 100, Yellow);

    /// <summary>
    /// Takes the parent as part of the state, because the static lambda cannot capture it. The
    /// widget is moved under that node before its text is placed.
    /// </summary>
    public void ShowDamage(int damage, Vector3 pos, Node? parent) =>
        Borrow(
            Color.White,
            (damage, pos, parent),
            static (widget, hit, done) =>
            {
                widget.Node.SetParent(hit.parent);
                widget.ShowOutlineWorldPos(Numerals.Loss(hit.damage), 30, OnScreen(hit.pos), done);
            }
        );

    /// <summary>
    /// Size and colour tell the hits apart: 30 in white for a plain one, 40 in yellow here, 50 in
    /// red for a critical one.
    /// </summary>
    public void ShowStrongDamage(int damage, Vector3 pos) => ShowText(Numerals.Loss(damage), pos, 40, Yellow);

    public void ShowCriticalDamage(int damage, Vector3 pos) => ShowText(Numerals.Loss(damage), pos, 50, Red);

    public void ShowPoisonDamage(int damage, Vector3 pos) =>
        ShowText(Numerals.Loss(damage), pos, 50, Color.Hex(0xbb00ff));

    public void ShowPowerup(Vector3 pos) => ShowText("POWER UP!", pos, 30, Color.White);

    public void ShowComingSoon() => Plain("Coming soon!", 50, Color.White, Above(-100));

    public void Show() => Outlined(texts.RandomPick(), 50, Color.White, Above(300));

    public void ShowFeverPass() => Plain(texts.RandomPick(), 40, Color.White, Above(350));

    public void ShowFever() => Outlined("PERFECT!", 110, Color.White, Above(300));

    public void ShowTurnAround()
    {
        // One duration for the words and the confetti, so that they are timed alike.
        const float seconds = 1.5f;
        Borrow(Color.White, (widget, done) => widget.ShowOutline("Turn Around!", 50, Vector3.Zero, seconds, done));
        Pools.ActivateObjectLocalPos(FloatingPools.TurnAround, Vector3.Zero, seconds, Node);
    }

    public void ShowPoint(int point) => Outlined($"+{point}", 50, Color.Hex(0x603bff), Above(150));

    /// <summary>
    /// Unlike the overload above, this one follows a given position, which goes to the widget
    /// unconverted; do not pass it through OnScreen first.
    /// </summary>
    public void ShowPoint(int point, Vector3 pos) =>
        Borrow(Color.Hex(0xeeff07), (widget, done) => widget.ShowOutlineWToS($"+{point}", 80, pos, done));

    public void ShowMultiplePoint(Vector3 pos) =>
        Borrow(Color.Hex(0xff4949), (widget, done) => widget.Show("X5", Above(-170), done));

    public void ShowTooSmall(Vector3 pos) =>
        Borrow(Color.White, (widget, done) => widget.ShowOutlineWToS("Too Small", 50, pos, done));

    /// <summary>
    /// An offset from the middle of the screen, straight up or, when negative, down.
    /// </summary>
    static Vector3 Above(float middle) => new(0, middle, 0);

    /// <summary>
    /// Drops the depth, which means nothing on a flat canvas. Without a main camera the text falls
    /// back to the centre of the screen instead of failing.
    /// </summary>
    static Vector3 OnScreen(Vector3 pos) => (Camera.Main?.WorldToScreen(pos) ?? Screen.Centre).XY0;

    static void Plain(string text, int size, Color color, Vector3 offset) =>
        Borrow(color, (widget, done) => widget.Show(text, size, offset, done));

    static void Outlined(string text, int size, Color color, Vector3 offset) =>
        Borrow(color, (widget, done) => widget.ShowOutline(text, size, offset, done));

    /// <summary>
    /// Passes the show action itself as the state of the generic overload, so both kinds of caller
    /// share one path. A lambda that captures its arguments still costs a closure here; frequent
    /// texts use the generic form directly.
    /// </summary>
    static void Borrow(Color color, Action<AniDownToUp, Action> show, string pool = TextPool) =>
        Borrow(color, show, static (widget, show, done) => show(widget, done), pool);

    /// <summary>Lends a widget in that colour to <paramref name="show"/>, with the callback that gives it back.</summary>
    /// <param name="state">What the texts of a battle show, handed on so that a hit costs no closure.</param>
    static void Borrow<T>(Color color, T state, Action<AniDownToUp, T, Action> show, string pool = TextPool)
    {
        // With no widget to lend, the text is dropped silently and show never runs.
        if (Pools.GetObject<AniDownToUp>(pool) is not { } widget)
            return;
        // A reused widget still carries the position and colour of its last text. Both labels are
        // coloured, since show may use the plain or the outlined one.
        widget.Node.LocalPosition = Vector3.Zero;
        widget.text.Color = widget.textOutline.Color = color;
        // Every show action must hand this callback on to the widget's animation; one that drops
        // it would keep the widget from returning to the pool.
        show(widget, state, widget.GiveBack);
    }
}
