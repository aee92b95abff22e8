namespace Matchkeep;

/// <summary>
/// What is seen of an enemy: its gait, its flinches and its status overlays. All of it follows from a few clocks, so a
/// hit starts no tween and a new life has none to stop.
/// </summary>
sealed partial class EnemyFigure : Component
{
    public const string DeathClip = "EnemyDead";
    public const string FlightClip = "RunAway";

    const float FlashSeconds = 0.2f;

    /// <summary>Heroes hit their target all the time, and it has to stay recognisable.</summary>
    const float BrightestFlash = 0.55f;
    const float ShakeSeconds = 0.4f;
    const float ShakeSwingsPerSecond = 15;
    const float ShakePerLevel = 0.2f;
    const float FadeSeconds = 0.3f;
    const float InvisibleAlpha = 0.1f;
    const float ShieldWarningSeconds = 2;
    const float HopsPerUnit = 1.1f;

    float clock;
    float stride;
    float facing = 1;
    float flashLeft;
    float shakeLeft;
    float shakeStrength;
    float shieldLeft;
    bool isLeaving;
    Vector3 lastPosition;

    public bool IsInvisible { get; set; }

    public void Dress(EnemyProperty kind, float scale)
    {
        clips.Stop();
        ShowPicture(kind.spr);
        spriteInvulnerable.Picture = kind.spr_invulnerable;
        (Node.LocalScale, Node.Alpha, sprite.Flash) = (new(scale), 1, 0);
        (flashLeft, shakeLeft, facing, isLeaving, IsInvisible) = (0, 0, 1, false, false);
        lastPosition = Node.Position;
        HideOverlays();
    }

    public void ShowPicture(Picture? picture) =>
        sprite.Picture = spriteBleed.Picture = spritePoisoned.Picture = picture;

    public void Flash() => flashLeft = FlashSeconds;

    public void Shake(int level) => (shakeLeft, shakeStrength) = (ShakeSeconds, ShakePerLevel * level);

    public void ShowIced(bool shown) => spriteIced.SetActive(shown);

    public void ShowBleeding(bool shown) => spriteBleed.SetActive(shown);

    public void ShowPoisoned(bool shown) => spritePoisoned.SetActive(shown);

    /// <summary>It blinks through its last seconds. 0 takes it off.</summary>
    public void ShowShield(float seconds)
    {
        (shieldLeft, spriteInvulnerable.Alpha) = (seconds, 0);
        spriteInvulnerable.SetActive(seconds > 0);
        sprite.Visible = seconds <= 0;
    }

    /// <summary>Plays its last clip.</summary>
    public void Leave(string clip)
    {
        isLeaving = true;
        HideOverlays();
        clips.Play(clip);
    }

    protected override void OnFrame()
    {
        if (isLeaving)
            return;
        clock += Time.Delta;
        flashLeft = Math.Max(0, flashLeft - Time.Delta);
        shakeLeft = Math.Max(0, shakeLeft - Time.Delta);
        Move();
        Colour();
        if (spriteInvulnerable.IsActive)
            PulseShield();
    }

    /// <summary>It hops by the distance that it covers, so a slowed enemy plods and a stopped one only breathes.</summary>
    void Move()
    {
        var step = Node.Position - lastPosition;
        lastPosition += step;
        stride += step.Length() * HopsPerUnit;
        if (Math.Abs(step.X) > Math.Abs(step.Y))
            facing = Math.Sign(step.X);

        var hop = Math.Abs(MathF.Sin(stride * MathF.PI));
        var stretch = 0.1f * (hop - 0.5f) + 0.03f * Wave(1.2f);
        var shift = shakeLeft > 0 ? shakeStrength * MathF.Sin(shakeLeft * ShakeSwingsPerSecond * MathF.Tau) : 0;
        Pose(new(1 - stretch, 1 + stretch), lift: 0.12f * hop, shift);
    }

    void Colour()
    {
        var flash = BrightestFlash * (1 - Math.Abs(2 * flashLeft / FlashSeconds - 1));
        sprite.Flash = spritePoisoned.Flash = spriteBleed.Flash = flash;
        spriteIced.Alpha = 0.6f + 0.15f * Wave(1.5f);
        spriteBleed.Alpha = 0.45f + 0.25f * Wave(1);
        Node.Alpha = FadedTowards(Node.Alpha, IsInvisible ? InvisibleAlpha : 1);
    }

    void PulseShield()
    {
        shieldLeft -= Time.Delta;
        var alpha = shieldLeft < ShieldWarningSeconds && Wave(0.6f) < 0 ? 0.3f : 1;
        spriteInvulnerable.Alpha = FadedTowards(spriteInvulnerable.Alpha, alpha);
        spriteInvulnerable.LocalScale = new(1.1f + 0.1f * Wave(0.6f));
    }

    void HideOverlays()
    {
        ShowIced(false);
        ShowBleeding(false);
        ShowPoisoned(false);
        ShowShield(0);
    }

    float Wave(float period) => MathF.Sin(clock / period * MathF.Tau);

    static float FadedTowards(float alpha, float end) =>
        alpha + Math.Clamp(end - alpha, -Time.Delta / FadeSeconds, Time.Delta / FadeSeconds);
}
