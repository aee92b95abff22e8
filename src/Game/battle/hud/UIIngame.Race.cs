/*
 * Draws a stage's score, a gauge towards the next stage, and a track with one marker for the
 * player and one for the AI. RaceLayout builds it all hidden inside objScore; ShowScore or
 * ShowBestScore reveals it and OnFail hides it again. The update methods only change what is
 * inside, so they can be called while it is hidden without bringing it up.
 */
namespace Matchkeep.QuillMere;

// The score and the tracks of a stage that is run against a rival. No mode shows them at present.
public sealed partial class UIIngame
{
    const float TrackLength = 480;
    const float SlideTime = 0.3f;

    static readonly Color nextStageTextColor = Palette.Dusk;

    readonly Label textScore = Kit.Label("", TextSize.Title);
    readonly Label textBestScore = Kit.Label("", TextSize.Title).Tinted(Palette.Gold).Hidden();
    readonly Image imgStageGauge = Kit.Bar(Hue.Gold);
    readonly Image imgNextStageCircle = Kit.Disc(Hue.Gold, 72).Hidden();
    /// <summary>
    /// The stage number is read once, when the display is built.
    /// </summary>
    readonly Label textStageTo = Kit.Label($"{GameInfo.StageNumber + 1}");
    readonly Image imgPlayerPos = Kit.Disc(Hue.Blue, 44).Offset(-TrackLength / 2, 0);
    readonly Image imgAIPos = Kit.Disc(Hue.Red, 44).Offset(-TrackLength / 2, 0);
    readonly Widget objScore;

    public void OnFail()
    {
        objScore.SetActive(false);
        btnPause.SetActive(false);
    }

    public void UpdateScore(bool animate)
    {
        textScore.Text = $"{GameInfo.Score}";
        if (animate)
            qxUtil.DOBigToSmall(textScore, 0.5f, -0.5f, 0.2f);
    }

    public void ShowScore() => ShowOneScore(textScore, GameInfo.Score);

    public void ShowBestScore() => ShowOneScore(textBestScore, GameInfo.BestScore);

    /// <summary>
    /// Here 1 means full, not 100. On reaching it, the next stage lights up only after SlideTime,
    /// when the bar has finished filling; anything less puts the light out at once.
    /// </summary>
    public void UpdateStageGauge(float percent)
    {
        imgStageGauge.FillTo(percent, SlideTime);
        if (percent < 1)
            MarkNextStage(false);
        else
            new Timeline(this)
                .Wait(SlideTime)
                .Call(() => MarkNextStage(true))
                .Add(qxUtil.DOBigToSmallFixed(textStageTo, 1.5f, 1, 0.6f));
    }

    public void UpdateProgressPlayerPos(float progress) => SlideMarker(imgPlayerPos, progress);

    public void UpdateProgressAIPos(float progress) => SlideMarker(imgAIPos, progress);

    /// <summary>
    /// The track's middle is 0, so progress 0 goes to -240, 0.5 to 0 and 1 to 240. The value is not
    /// clamped: anything outside 0 to 1 runs past the end.
    /// </summary>
    static void SlideMarker(Image marker, float progress) =>
        marker.MoveLocalXTo(TrackLength * (progress - 0.5f), SlideTime);

    void MarkNextStage(bool isReached)
    {
        imgNextStageCircle.SetActive(isReached);
        textStageTo.Color = isReached ? Color.White : nextStageTextColor;
    }

    /// <summary>
    /// Both labels share one place in the stack, so showing one has to hide the other.
    /// </summary>
    void ShowOneScore(Label shown, int score)
    {
        shown.Text = $"{score}";
        objScore.SetActive(true);
        textScore.SetActive(shown == textScore);
        textBestScore.SetActive(shown == textBestScore);
    }

    Widget RaceLayout() =>
        Kit.Column(
                16,
                Kit.Stack(textScore, textBestScore),
                Kit.Row(
                    12,
                    Kit.Pill(imgStageGauge).Padded(6).Sized(TrackLength, 40),
                    Kit.Stack(imgNextStageCircle, textStageTo).Sized(72)
                ),
                Kit.Stack(Kit.Rule(), imgAIPos, imgPlayerPos).Wide(TrackLength)
            )
            .At(Anchor.Top, 0, 200)
            .Hidden();
}
