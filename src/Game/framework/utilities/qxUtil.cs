using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Matchkeep;

public enum VibrateLevel
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The small services that the whole game uses: delayed calls, server time, chance rolls and pulses.</summary>
public sealed partial class qxUtil : MonoSingleton<qxUtil>
{
    const string VibrateKey = "qxUtil.Vibrate";
    const char Stroke = '\u0336';

    /// <summary>The game's timer, in scaled time. Killing all tweens cancels it.</summary>
    [return: NotNullIfNotNull(nameof(callback))]
    public static Timeline? DelayCallback(float delay, Action? callback) =>
        callback is null ? null : Tweens.Delay(delay, callback);

    /// <summary>A wait that ends with this component, not with the tweens.</summary>
    public void DelayCallback(Action? callback, float delay)
    {
        StartRoutine(WaitAndCall());

        IEnumerator WaitAndCall()
        {
            yield return Wait.Seconds(delay);
            callback?.Invoke();
        }
    }

    /// <summary>Draws once even for a chance of 0, so that both players' generators stay in step.</summary>
    public static bool RandomResult_0_1(double value, MersenneTwister generator) =>
        generator.NextDoubleInclusive() < value;

    public static bool RandomResult_0_1(double value) => Rng.Value < value;

    public static T RandomSlice<T>(IList<T> list) => list.RandomSlice();

    /// <summary>The text of a packaged resource, whose path may leave out ".json"; empty when there is none.</summary>
    public static string ReadTxt(string filePath) =>
        Content.ReadText($"text/{filePath}.json") ?? Content.ReadText($"text/{filePath}") ?? "";

    public static string StrikeThrough(string s) =>
        string.Concat(s.EnumerateRunes().Select(c => $"{Stroke}{c}{Stroke}"));

    /// <summary>Reads a colour code of 3, 4, 6 or 8 digits, with or without "#". Anything else is magenta.</summary>
    public static Color ParseHexColor(string hex)
    {
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        return Color.Parse($"#{digits}") ?? new Color(1, 0, 1);
    }

    public static float AspectRatioDifference(float width, float height) =>
        height / width - (float)Screen.Height / Screen.Width;

    public static void VibrateOn() => Preferences.SetInt(VibrateKey, 1);

    public static void VibrateOff() => Preferences.SetInt(VibrateKey, 0);

    public static bool IsVibrateOn() => Preferences.GetInt(VibrateKey, 1) == 1;

    /// <summary>A desktop has nothing to shake, so the request is only noted.</summary>
    public static void Vibrate(VibrateLevel level)
    {
        if (IsVibrateOn())
            Log.Info($"Vibration: {level}");
    }

    public static float GetAngle(Vector2 a, Vector2 b) => float.RadiansToDegrees(MathF.Atan2(b.Y - a.Y, b.X - a.X));

    public float iOSVersion =>
        OperatingSystem.IsIOS() ? Environment.OSVersion.Version.Major + Environment.OSVersion.Version.Minor / 10f : -1;
}
