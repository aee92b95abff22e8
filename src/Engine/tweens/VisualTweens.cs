using System.Globalization;

namespace Matchkeep.Engine;

/// <summary>Tweens of what a node shows: its colour, its fill and its number.</summary>
public static class VisualTweens
{
    /// <summary>Fades this picture or text alone. <c>FadeGroupTo</c> takes its children along.</summary>
    public static Motion FadeTo(this Visual visual, float alpha, float seconds) =>
        Tweens.Number(
            visual,
            () => visual.Color.A,
            value => visual.Color = visual.Color.WithAlpha(value),
            alpha,
            seconds
        );

    public static Motion TintTo(this Visual visual, Color end, float seconds) =>
        new(
            visual,
            seconds,
            () =>
            {
                var start = visual.Color;
                return progress => visual.Color = Color.Lerp(start, end, progress);
            }
        );

    public static Motion FillTo(this Image image, float fill, float seconds) =>
        Tweens.Number(
            image,
            () => float.IsNaN(image.Fill) ? 0 : image.Fill,
            value => image.Fill = value,
            fill,
            seconds
        );

    /// <param name="format">A number format: "N0" groups the thousands.</param>
    public static Motion CountTo(this Label label, long from, long to, float seconds, string format = "0") =>
        new(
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
