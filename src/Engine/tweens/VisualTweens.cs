using System.Globalization;

namespace Matchkeep.Engine;

/// <summary>Tweens of what a node shows: its colour, its fill and its number.</summary>
public static class VisualTweens
{
    /// <summary>Fades this picture or text alone. <c>FadeGroupTo</c> takes its children along.</summary>
    public static Motion FadeTo(this Visual visual, float alpha, float seconds) =>
        Channel.Alpha.To(visual, alpha, seconds);

    public static Motion TintTo(this Visual visual, Color end, float seconds) => Channel.Tint.To(visual, end, seconds);

    public static Motion FillTo(this Image image, float fill, float seconds) => Channel.Fill.To(image, fill, seconds);

    /// <param name="format">A number format: "N0" groups the thousands.</param>
    public static Motion CountTo(this Label label, long from, long to, float seconds, string format = "0") =>
        new Report(
            label,
            seconds,
            () =>
            {
                long? shown = null;
                return progress =>
                {
                    var count = progress == 1 ? to : (long)Math.Round(double.Lerp(from, to, progress));
                    if (count != shown)
                        label.Text = count.ToString(format, CultureInfo.InvariantCulture);
                    shown = count;
                };
            }
        );
}
