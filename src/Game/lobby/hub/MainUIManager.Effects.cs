namespace Matchkeep;

public sealed partial class MainUIManager
{
    const int IconsPerFlyIn = 5;
    const int FlyInScatter = 80;

    readonly List<Node> aniGetObjList = [];

    /// <summary>Shows a hint arrow that rises and squashes for ever, or hides it.</summary>
    public static Timeline ArrowAnimation(Image img, bool b) => AnimateArrow(img, b, rise: 16, squashed: 0.95f, 1);

    public static Timeline ArrowAnimation2(Image img, bool b) => AnimateArrow(img, b, rise: 10, squashed: 0.85f, 0.9f);

    public static void SetGauge(Label textObj, Image img, int curNum, int totalNum) =>
        (textObj.Text, img.Fill) = ($"{curNum}/{totalNum}", curNum / (float)totalNum);

    /// <summary>Enables a button, or disables it and fades its caption and the picture that goes with it.</summary>
    public static void SetButtonVisible(Button btn, bool b, Image? obj = null)
    {
        var color = Color.White.WithAlpha(b ? 1 : 0.6f);
        btn.Interactable = b;
        btn.GetBelow<Label>()?.Color = color;
        obj?.Color = color;
    }

    /// <summary>Flies gems, or for any other kind gold, from a point of the screen into the top bar.</summary>
    public void AnimationGet(RewardType kind, float from_x, float from_y)
    {
        var (icon, counter) = kind == RewardType.Gem ? ("gem", topBar.Gems) : ("gold", topBar.Gold);
        FlyIn(() => Kit.Icon(icon, 88), IconsPerFlyIn, new(from_x, from_y, 0), counter.Icon);
    }

    /// <summary>Flies copies of something into the deck's tab.</summary>
    public void AnimationGet2(Func<Node> obj, float from_x, float from_y, int num) =>
        FlyIn(obj, num, new(from_x, from_y, 0), bottomButtonBag);

    public void PlayGetItemEffect(Node obj)
    {
        Tweens.Kill(obj, complete: true);
        obj.PunchScale(0.3f, 0.25f, 10, 1);
    }

    public void DestroyGetObj(Node obj)
    {
        aniGetObjList.Remove(obj);
        obj.Destroy();
    }

    public void ClearGetObjList()
    {
        aniGetObjList.ForEach(icon => icon.Destroy());
        aniGetObjList.Clear();
    }

    /// <param name="over">What has been upgraded; without it, the effect plays mid-screen.</param>
    public void ShowFxUpgrade(Node? over = null)
    {
        var effect = fxRenderTexture.AddChild(Fireworks.Upgrade());
        effect.Position = over?.Position ?? effect.Position;
        effect.Destroy(3);
    }

    public void ShowFxSpin() => fxRenderTexture.AddChild(Fireworks.Confetti()).Destroy(4);

    public void ShowFxSpinSelect() => fxRenderTexture.AddChild(Fireworks.Stars()).Destroy(2);

    static Timeline AnimateArrow(Image img, bool show, float rise, float squashed, float stretched)
    {
        // Asked again, an arrow starts afresh rather than climb faster.
        Tweens.Kill(img);
        img.Offset(img.LocalPosition.X, 0).SetActive(show);
        if (!show)
            return new();
        img.MoveLocalYTo(rise, 0.7f).Repeat();
        return new Timeline(img)
            .Add(img.ScaleYTo(squashed, 0.5f))
            .Wait(0.1f)
            .Add(img.ScaleYTo(stretched, 0.1f))
            .Repeat();
    }

    void FlyIn(Func<Node> template, int count, Vector3 from, Node target)
    {
        for (; count > 0; count--)
        {
            var icon = effectPanel.AddChild(template());
            icon.Position = from;
            from.X += Rng.InsideUnitCircle.X * Rng.Range(-FlyInScatter, FlyInScatter);
            aniGetObjList.Add(icon);
            new Timeline(icon)
                .Add(icon.JumpTo(from, Rng.Range(50f, 100f), Rng.Range(0.25f, 0.5f)))
                .Wait(0.25f)
                .Add(icon.MoveTo(target.Position, 0.5f).Eased(Ease.InCubic))
                .Call(() =>
                {
                    PlayGetItemEffect(target);
                    DestroyGetObj(icon);
                    UpdateGemCoin();
                });
        }
    }
}
