using System.Collections;

namespace Matchkeep;

/// <summary>Turns models white and lets them fade back to their own colours.</summary>
public sealed class TwinklEffect(params Model[] _renderer) : Component
{
    const float Seconds = 0.2f;

    /// <summary>Twinkles the models' own light in place of their colour.</summary>
    public bool isEmission;

    Color[] originColor = [];

    public void ShowEffect() => StartRoutine(Twinkle());

    protected override void OnStarted() =>
        originColor = Array.ConvertAll(
            _renderer,
            model => (isEmission ? model.Materials[0].Emission : model.Materials[0].Color).WithAlpha(1)
        );

    IEnumerator Twinkle()
    {
        for (var t = 0f; t < Seconds; t += Time.Delta)
        {
            Blend(t / Seconds);
            yield return null;
        }
        Blend(1);
    }

    void Blend(float share)
    {
        for (var i = 0; i < originColor.Length; i++)
        {
            var (material, color) = (_renderer[i].Materials[0], Color.Lerp(Color.White, originColor[i], share));
            if (isEmission)
                material.Emission = color;
            else
                material.Color = color;
        }
    }
}
