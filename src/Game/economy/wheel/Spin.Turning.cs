/*
 * Turns the wheel to the place of a given index. Roll locks the buttons, picks a random angle
 * inside that place's range and starts TurnTo, which eases the wheel round, sets the pace of the
 * lights for each phase and finally calls ShowResult.
 */
using System.Collections;

namespace Matchkeep;

public sealed partial class Spin
{
    const float TurnSeconds = 5;
    const float RestSeconds = 1.5f;

    /// <summary>Five times round, clockwise.</summary>
    const float FullTurns = -5 * 360;

    /// <summary>The angles that bring each place under the pointer, clear of its edges; the upper one is excluded.</summary>
    // csharpier-ignore
    static readonly (int From, int To)[] StoppingAngles =
        [(342, 377), (27, 61), (70, 106), (117, 151), (160, 196), (205, 241), (250, 287), (297, 332)];

    public void Roll(int index)
    {
        EnableButtons(false);
        lights.Pace = RimLights.Spinning;
        GameSoundController.Play("btn_normal");
        StartRoutine(TurnTo(StoppingAngle(index)));
    }

    public void ShowFxSpin() => Flash(fxSpin, 4);

    public void ShowFxSpinSelect() => Flash(fxSpinSelect, 3);

    static int StoppingAngle(int index)
    {
        // An index outside the table yields the range (0, 0) and no exception.
        var (from, to) = StoppingAngles.ElementAtOrDefault(index);
        var angle = Rng.Range(from, to);
        // The first range runs past a full circle, so 370 becomes 10.
        return angle > 360 ? angle - 360 : angle;
    }

    static void Flash(Node effect, float seconds)
    {
        // Cancels the previous timer, which could otherwise hide the effect early when it is shown
        // again.
        Tweens.Kill(effect);
        effect.Hidden().SetActive(true);
        new Timeline(effect).Wait(seconds).Call(() => effect.SetActive(false));
    }

    IEnumerator TurnTo(int angle)
    {
        ShowFxSpin();
        // Here time is a fraction of the 5 seconds. For angle 90 the wheel heads for 90 - 1800 =
        // -1710 degrees, the same position as 90.
        for (var time = 0f; time < 1; time += Time.Delta / TurnSeconds)
        {
            spinObj.Turned((angle + FullTurns) * Ease.OutCubic.At(time));
            yield return null;
        }
        // The loop ends without drawing its last value, so the exact angle is set here, with the
        // full turns dropped.
        spinObj.Turned(angle);
        lights.Pace = RimLights.Stopping;
        yield return Wait.Seconds(RestSeconds);
        lights.Pace = RimLights.Idle;
        ShowResult();
    }
}
