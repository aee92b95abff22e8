/*
 * Animates a wave's experience as ten pooled orbs. Fly throws them around the origin, waits until
 * they have landed, then sends each to the gauge. Arrive returns an orb to the pool and moves the
 * gauge a step, and the tenth arrival reports the full amount.
 */
using System.Collections;

namespace Matchkeep;

/// <summary>The orbs that burst out at a wave's end and carry its experience to the gauge.</summary>
public static class ExpOrbs
{
    public const string Pool = "Exp";

    const int Count = 10;
    const float Scatter = 2.5f;
    const float SecondsPerPixel = 0.002f;

    public static Node Layout() =>
        new Node(
            Pool,
            new Sprite("fx/glow") { Additive = true }
                .Tinted(Palette.Blue)
                .Scaled(1.3f),
            new Sprite("icon/exp") { Size = new(0.7f) }
        )
        {
            Order = BattleOrder.Effects,
            IsSortingGroup = true,
        };

    /// <param name="readExp">Asked when the orbs set off for the gauge.</param>
    /// <param name="onArrived">Gets that amount when the last orb is in.</param>
    public static IEnumerator Fly(Vector3 origin, Func<int> readExp, Action<int> onArrived)
    {
        yield return Wait.Seconds(0.03f);
        // ToList throws the orbs now. Left lazy, the query would throw them only in the loop
        // below, after the wait.
        var orbs = Enumerable.Range(0, Count).Select(index => Throw(origin, index)).ToList();
        yield return Wait.Seconds(1);

        var hud = UIIngame.Instance!;
        var gauge = hud.imgExpGauge.Position;
        var (exp, shownExp, arrived) = (readExp(), PlayerInfoIngame.IngameExp, 0);
        foreach (var orb in orbs)
        {
            // Serves as both delay and flight time: at a distance of 500 an orb waits 1 second and
            // flies for 1, so nearer orbs arrive first.
            var seconds = hud.imgExpGauge.ToLocal(orb.Position).Length() * SecondsPerPixel;
            orb.MoveTo(gauge, seconds).After(seconds).Eased(Ease.InExpo).Then(() => Arrive(orb));
        }

        void Arrive(Node orb)
        {
            orb.ReturnToPool();
            // Whole division, for the gauge only: 25 experience moves it by 2 an orb, while
            // onArrived still gets 25.
            shownExp += exp / Count;
            hud.IncreaseExpGaugeReady((float)shownExp / PlayerInfoIngame.IngameLevelUpCost);
            GameSoundController.Play("increase_exp");
            if (++arrived == Count)
                onArrived(exp);
        }
    }

    static Node Throw(Vector3 origin, int index)
    {
        var orb = ObjectManager.Instance!.ActivateObject(Pool, origin)!;
        var spread = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * Scatter;
        // The last orb leaves after 0.18 seconds and lands at 0.48, within the second that Fly
        // waits.
        orb.JumpTo(origin + spread, 1.5f, 0.3f).After(0.02f * index);
        return orb;
    }
}
