/*
 * Plays the intro story as one timeline, from the fade out of black to the title picture and the
 * loading scene. Its steps either animate a widget directly or call a method that sets captions,
 * turns pages and starts movements of its own. The caption txtObj is used again for the first
 * three texts, so each text step also resets its place or scale. OnSkip does not stop the
 * timeline, and both end in OnGoToLoadingScene.
 */
namespace Matchkeep;

public sealed partial class Title
{
    const float OffRight = 2000;

    /// <summary>
    /// Movements begun inside a Call run beside the timeline, so the Wait after it has to allow for
    /// them. Move2 needs 2.5 seconds for the shield and gets just that. SweepCaptionsAway takes 2
    /// seconds but gets 1.5, after which TextSet4 hides the captions while they still move.
    /// </summary>
    public void StoryAnimation()
    {
        new Timeline(this)
            .Wait(0.5f)
            .Add(fadeImg.FadeTo(0, 1))
            .Call(Move1)
            .Wait(1)
            .Call(TextSet1)
            .Add(txtObj.ScaleTo(0.95f, 0.5f))
            .Add(txtObj.ScaleTo(1, 0.2f))
            .Wait(2.5f)
            .Call(Move2)
            .Wait(2.5f)
            .Call(TextSet2)
            .Add(txtObj.MoveLocalXTo(0, 1))
            .Wait(2.5f)
            .Add(txtObj.MoveLocalXTo(OffRight, 2))
            .Call(TextSet3)
            .Add(txtObj.MoveLocalXTo(0, 1))
            .Wait(0.7f)
            .Add(txtObj1.MoveLocalXTo(0, 2))
            .Wait(2)
            .Call(SweepCaptionsAway)
            .Wait(1.5f)
            .Call(TextSet4)
            .Wait(0.1f)
            .Add(txtObj2.ScaleTo(3, 1).Eased(Ease.OutElastic))
            .Wait(2)
            .Add(txtObj2.ScaleTo(0.5f, 0.2f))
            .Call(() => txtObj2.SetActive(false))
            .Add(bg.FadeGroupTo(0, 2))
            .Call(RaiseDevilShield)
            .Wait(3)
            .Add(fadeImg.FadeTo(1, 1))
            .Add(canvasTitle.FadeGroupTo(1, 0.5f))
            .Wait(1)
            .Call(OnGoToLoadingScene);
    }

    public void FirstSet() => ground.Position = ground.Position with { Y = Screen.Height / 2 - 252 };

    void Move1()
    {
        ground.MoveLocalYTo(-1500, 1.5f);
        armys.MoveLocalYTo(-45, 1.5f);
    }

    void Move2()
    {
        txtObj.SetActive(false);
        ground.MoveLocalYTo(-644, 1.5f);
        armys.MoveLocalYTo(335, 1.5f);
        brokenShield.MoveLocalYTo(-500, 2.5f);
        TurnToPage(1);
    }

    /// <summary>
    /// Starts at four times its size, and the timeline then shrinks it to 0.95 and settles it at 1.
    /// </summary>
    void TextSet1() => Caption(txtObj, "STORY_01").Scaled(4);

    void TextSet2() => Caption(txtObj, "STORY_02").Offset(-1600, -50);

    void TextSet3()
    {
        // The second text has just left to the right, so the label is put back on the left before
        // it slides in again.
        Caption(txtObj, "STORY_03").Offset(-1500, 40);
        Caption(txtObj1, "STORY_04").Offset(-1500, -120);
        TurnToPage(2);
    }

    void SweepCaptionsAway()
    {
        txtObj.MoveLocalXTo(OffRight, 2);
        txtObj1.MoveLocalXTo(OffRight, 2);
    }

    void TextSet4()
    {
        txtObj.SetActive(false);
        txtObj1.SetActive(false);
        Caption(txtObj2, "STORY_05");
        TurnToPage(3);
    }

    void RaiseDevilShield()
    {
        devilShield.SetActive(true);
        // The height is taken from where the ground now stands. Move2 left it at -644, so the
        // shield rises to -644 + 1350 = 706.
        devilShield.MoveLocalYTo(ground.LocalPosition.Y + 1350, 1.5f).Eased(Ease.InOutQuart);
    }

    /// <summary>
    /// Earlier pages are not faded out: the new one covers them, so the indexes must go upwards.
    /// </summary>
    void TurnToPage(int index) => pages[index].FadeGroupTo(1, 1.2f);

    static Label Caption(Label label, string key)
    {
        label.Text = qxJsonTable.getLocalData("Ingame_Lang", key);
        label.SetActive(true);
        return label;
    }
}
