namespace Matchkeep.Engine;

/// <summary>Tweens that swing about the present value and end on it. Their vibrato is in swings per second.</summary>
public static class Jolts
{
    extension(Node node)
    {
        /// <param name="elasticity">How far it swings back past the start, 0 to 1.</param>
        public Motion PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(Channel.Scale, node, new(amount), seconds, vibrato, elasticity);

        public Motion PunchPosition(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Punch(Channel.LocalPosition, node, amount, seconds, vibrato, elasticity);

        /// <param name="randomness">How many degrees each swing may stray from straight back.</param>
        public Motion Shake(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            var heading = Rng.Range(0f, 360f);
            return Swing(
                Channel.LocalPosition,
                node,
                seconds,
                vibrato,
                (_, left) =>
                {
                    heading += 180 + Rng.Range(-randomness, randomness);
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
                    return new Vector3(cos, sin, 0) * (fadeOut ? strength * left : strength);
                }
            );
        }
    }

    static Motion Punch(
        Channel<Node, Vector3> channel,
        Node node,
        Vector3 amount,
        float seconds,
        int vibrato,
        float elasticity
    ) => Swing(channel, node, seconds, vibrato, (swing, left) => amount * (swing % 2 == 0 ? left : -left * elasticity));

    /// <param name="peakOf">The offset that a swing reaches, given its number and the share of the swings still left.</param>
    static Motion Swing(
        Channel<Node, Vector3> channel,
        Node node,
        float seconds,
        int vibrato,
        Func<int, float, Vector3> peakOf
    )
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        var peaks = new Vector3[swings + 1];
        for (var swing = 0; swing < swings - 1; swing++)
            peaks[swing + 1] = peakOf(swing, 1 - (float)swing / swings);

        return channel.Adding(node, seconds, OffsetAt).Eased(Ease.Linear);

        Vector3 OffsetAt(float progress)
        {
            var place = Math.Clamp(progress, 0, 1) * swings;
            var swing = Math.Min((int)place, swings - 1);
            return Vector3.Lerp(peaks[swing], peaks[swing + 1], Ease.OutQuad.At(place - swing));
        }
    }
}
