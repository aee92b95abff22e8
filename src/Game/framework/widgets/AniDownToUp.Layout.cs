namespace Matchkeep;

public sealed partial class AniDownToUp
{
    /// <summary>Over the battle, under its panels and dialogs.</summary>
    const int CanvasOrder = 5;

    /// <summary>Callers give their font sizes for a screen 720 wide.</summary>
    const float TextScale = 1.5f;

    public readonly Canvas canvas;
    public readonly Label text = Kit.Label().Named("Text").Hidden();
    public readonly Label textOutline = Kit.Label("", TextSize.Title).Named("TextOutline").Hidden();
    public readonly Label? textPoint;
    public readonly Image? image;

    /// <param name="onStripe">Puts the outlined text on a ribbon, with a line for points under it.</param>
    public AniDownToUp(bool onStripe = false)
    {
        if (onStripe)
        {
            textPoint = Kit.Label("", TextSize.Title).Named("TextPoint").Tinted(Palette.Gold).Offset(0, -110);
            image = Kit.Ribbon(textOutline, "ribbon_gold").Holding(textPoint);
        }
        else
            text.LocalScale = textOutline.LocalScale = new(TextScale);
        canvas = Canvas.OnScreen(CanvasOrder, text, (Node?)image ?? textOutline).Hidden();
        canvas.IgnoresPointer = true;
        Mount(canvas);
    }
}
