namespace Matchkeep;

/// <summary>The colours that plates, bars and discs come in. Gold is for the one main action of a screen.</summary>
public enum Hue
{
    Indigo,
    Gold,
    Blue,
    Green,
    Red,
    Purple,
    Stone,
    Cream,
}

/// <summary>The colours of texts and tints.</summary>
public static class Palette
{
    /// <summary>Outlines everything.</summary>
    public static Color Ink => Color.Hex(0x2a1b3d);

    public static Color Night => Color.Hex(0x171232);
    public static Color Dusk => Color.Hex(0x9d93d6);
    public static Color Gold => Color.Hex(0xffe36e);
    public static Color Green => Color.Hex(0x8be26a);
    public static Color Red => Color.Hex(0xff7a6b);
    public static Color Blue => Color.Hex(0x6cc4ff);
    public static Color Purple => Color.Hex(0xcf92ff);

    /// <summary>The layer behind a popup.</summary>
    public static Color Dim => Color.Hex(0x0b0820).WithAlpha(0.78f);
}

/// <summary>The sizes of texts. Nothing is set smaller than <see cref="Small"/>.</summary>
public static class TextSize
{
    public const float Small = 28;
    public const float Body = 36;
    public const float Large = 46;
    public const float Title = 58;
    public const float Huge = 88;
}
