/*
 * Draws one reward of a battle pass step and keeps its button in line with its state. Show sets
 * the content, SetReached locks or opens the lane, and MarkClaimed has to come last, since
 * SetReached would make a claimed lane tappable again. Both go through SetClaimable, which owns
 * the button's state and the pulse.
 */
namespace Matchkeep;

/// <summary>One of a step's two rewards: locked, pulsing while it can be claimed, or stamped as claimed.</summary>
public sealed class PassLane : Component
{
    public const float Width = 350;

    readonly Button button;
    readonly Widget pulser;
    readonly Label amount;
    readonly Image flash;
    readonly Image claimedMark;
    /// <summary>
    /// Shares its corner with claimedMark. The two do not meet, because only a reached step, whose
    /// padlock is hidden, gets claimed.
    /// </summary>
    readonly Image padlock;

    public PassLane(string name, Hue hue, Action onClick)
    {
        button = new Button(Kit.PlatePicture(hue), onClick) { ShowsState = false };
        Mount(
            button
                .Named(name)
                .Sized(Width, 216)
                .Holding(
                    Kit.Picture("ui/glow").Sized(230).Faded(0.55f).Floating().Offset(-40, 8),
                    Kit.Rounded(Color.White).FillParent().Margined(8, 8, 8, 20).Hidden().As(out flash),
                    Kit.Stack(Picture).Floating().Offset(-40, 10).As(out pulser),
                    Kit.Label("", TextSize.Large).Named("Amount").At(Anchor.BottomRight, 24, 28).As(out amount),
                    Kit.Icon("lock", 64).Named("Lock").At(Anchor.TopRight, 18, 18).As(out padlock),
                    Kit.ClaimedMark(88).At(Anchor.TopRight, 14, 14).As(out claimedMark)
                )
        );
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so the image exists when it is
    /// placed in the pulser.
    /// </summary>
    public Image Picture { get; } = new();

    public RewardType Type { get; private set; }

    public void Show(RewardType type, int param, int num)
    {
        (Type, amount.Text) = (type, $"x{num}");
        Picture.Picture = BattlePassList.LoadSprite(type, param);
        Picture.SetNativeSize();
        // Scales the image through its own transform, apart from the pulser around it, so the
        // pulse does not overwrite the scale chosen for the type.
        BattlePassList.SetImgSize(type, Picture);
    }

    public void SetReached(bool reached)
    {
        SetClaimable(reached);
        padlock.SetActive(!reached);
        button.Color = reached ? Color.White : Palette.Dusk.WithAlpha(0.75f);
    }

    public void MarkClaimed()
    {
        SetClaimable(false);
        (button.Picture, pulser.Alpha, amount.Alpha) = (Kit.PlatePicture(Hue.Indigo), 0.6f, 0.6f);
        claimedMark.SetActive(true);
        claimedMark.PunchScale(0.2f, 0.3f);
    }

    void SetClaimable(bool claimable)
    {
        // The pulse repeats without end, so the old one has to be stopped here, or each call would
        // leave one more running.
        Tweens.Kill(this);
        (button.Interactable, button.ShowsState) = (claimable, claimable);
        flash.SetActive(claimable);
        flash.Color = Color.White.WithAlpha(0);
        if (!claimable)
            return;

        // One beat lasts 0.9 s: scale and flash rise together for 0.5 s and fall together for 0.4
        // s.
        new Timeline(this)
            .Add(pulser.ScaleTo(1.04f, 0.5f))
            .With(flash.FadeTo(0.5f, 0.5f))
            .Add(pulser.ScaleTo(1, 0.4f))
            .With(flash.FadeTo(0, 0.4f))
            .Repeat();
    }
}
