/*
 * Builds the page for stage handling, with a stage manager, the stage log and three smaller
 * helpers. The log buttons don't write to the label themselves: they call StageLog, whose message
 * comes back through Log.Written to ShowStageEvent. The "Next" button raises the global
 * GameInfo.StageNumber, so OnHidden restores the number that was read when the gallery was
 * created.
 */
namespace Matchkeep;

public sealed partial class Gallery
{
    const int Courses = 3;

    readonly Label logged = Kit.Label("").Named("Logged");

    /// <summary>The stage that this device has reached, which the exhibit borrows.</summary>
    readonly int ownStage = GameInfo.StageNumber;

    Widget StagePage() =>
        Kit.Stack(
            Kit.Column(
                    16,
                    Exhibit(nameof(StageManager), Stages()).Tall(580),
                    Exhibit(nameof(StageLog), StageEvents()),
                    Kit.Grid(
                        3,
                        16,
                        Exhibit(nameof(TimerDisable), TimedPicture()).Tall(600),
                        Exhibit(nameof(TutorialOneMore), RibbonedChest()).Tall(600),
                        Exhibit(nameof(GuideComponent), Guide()).Tall(600)
                    )
                )
                .FillWidth()
                .At(Anchor.Top)
        );

    /// <summary>
    /// Log.Written is static and would hold on to this gallery after it closes, so OnHidden must
    /// remove the same handler.
    /// </summary>
    protected override void OnShown() => Log.Written += ShowStageEvent;

    protected override void OnHidden()
    {
        Log.Written -= ShowStageEvent;
        GameInfo.StageNumber = ownStage;
    }

    // Other lines may come from any thread; these come from this page's buttons alone.
    void ShowStageEvent(LogEntry entry)
    {
        if (entry.Message.StartsWith(StageLog.Prefix, StringComparison.Ordinal))
            logged.Text = entry.Message;
    }

    static Widget Stages()
    {
        var stages = new StageList { stageList = [.. Enumerable.Range(0, Courses).Select(_ => new StageInfo())] };
        var (aiName, current) = (Kit.Label("", TextSize.Title).Named("AiName"), Kit.Label("").Named("Current"));
        var (manager, landscape) = (new StageManager(stages, aiName), Kit.Picture(340, 300));
        // Readies the manager by hand, before the first ShowStage asks it for the current stage.
        manager.OnReady();
        ShowStage();
        return Kit.Column(
                16,
                Kit.Row(40, landscape, Kit.Column(12, Art("hero/thief").Sized(150), aiName, current).Wide(440)),
                Kit.Row(16, Demo("Next", NextStage), Demo("Rival", manager.InitAiName)).FillWidth()
            )
            .FillWidth()
            .With(manager);

        void NextStage()
        {
            GameInfo.StageNumber++;
            ShowStage();
        }

        void ShowStage()
        {
            // Turns the list position into a course number from 1 to 3, which also picks the
            // chapter picture. A stage that isn't in the list would give 0.
            var course = stages.stageList.IndexOf(manager.GetCurStageInfo()!) + 1;
            current.Text = $"Stage {GameInfo.StageNumber}: course {course}";
            landscape.Picture = ChapterPicture(course);
        }
    }

    Widget StageEvents() =>
        Kit.Column(
                24,
                logged.Tall(60),
                Kit.Row(
                        16,
                        Demo("Begin", () => StageLog.LogEventStageBegin(GameInfo.StageNumber)),
                        Demo("Win", () => StageLog.LogEventStageComplete(GameInfo.StageNumber, isWin: true)),
                        Demo("Lose", () => StageLog.LogEventLevelFail(GameInfo.StageNumber))
                    )
                    .FillWidth()
            )
            .FillWidth();

    static Widget TimedPicture()
    {
        var timed = Art("enemy/06").Sized(260).Named("Timed").Hidden().With(new TimerDisable());
        return OverButton(timed, Demo("Show", ShowAnew));

        void ShowAnew()
        {
            // Switches off first, so that a press while the picture is still up counts as a new
            // activation.
            timed.SetActive(false);
            timed.SetActive(true);
        }
    }

    static Widget RibbonedChest()
    {
        const string Sway = "Sway";
        var ribbon = Kit.Picture("ui/ribbon_gold").Sized(270, 84).Named("PremiumRibbon").At(Anchor.Bottom).Hidden();
        var clips = ribbon.Holding(Kit.Label("One more!").Offset(0, 10)).Add<ClipPlayer>();
        // One whole sine wave per loop: the turn is 0 at t = 0, 6 at 0.25, -6 at 0.75 and 0 again
        // at 1, so the sway joins up smoothly.
        clips.Define(Sway, 1.2f, t => ribbon.Turned(6 * MathF.Sin(t * MathF.Tau)), loops: true);
        // The button only toggles this empty node. Nothing here shows the ribbon or plays the clip
        // directly; the component receives both for that.
        var offer = Kit.Stack().Hidden().With(new TutorialOneMore(clips, Sway, ribbon));
        return OverButton(
            Kit.Stack(Art("chest/closed_3").Sized(260), ribbon, offer),
            Demo("Switch", () => offer.SetActive(!offer.IsActive))
        );
    }

    static Widget Guide()
    {
        const int Points = 16;
        // A single path of 16 points that winds downwards: x stays within 0.9 of the centre, and y
        // falls by 0.22 a point, from 2 to -1.3.
        var guide = new GuideComponent([
            [.. Enumerable.Range(0, Points).Select(i => new Vector3(0.9f * MathF.Sin(i * 0.5f), 2 - i * 0.22f, 0))],
        ]);
        guide.GuideStart(1);
        // The points are in world units, so the node is enlarged to suit a layout measured in
        // pixels.
        return Kit.Stack(guide.Node.Scaled(Sprite.PixelsPerUnit));
    }

    static Widget OverButton(Widget shown, Button button) =>
        Kit.Column(16, Kit.Stack(shown).FillParent(), button).FillParent();
}
