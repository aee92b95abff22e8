/*
 * Names the colours that effects and floating texts share, and maps a hero's class to its colour.
 * The values are computed from 0xRRGGBB literals at each read and hold no state.
 */
namespace Matchkeep;

/// <summary>The colours of the battle's effects: one for each element, so that they are told apart at once.</summary>
public static class Tint
{
    public static Color Fire => Color.Hex(0xff8a2b);
    public static Color Ice => Color.Hex(0x9fe8ff);
    public static Color Poison => Color.Hex(0x9bef3c);
    public static Color Lightning => Color.Hex(0xfff04d);
    public static Color Blood => Color.Hex(0xff3b4e);
    public static Color Heal => Color.Hex(0x7dffb0);
    public static Color Magic => Color.Hex(0xc58bff);
    public static Color Gold => Color.Hex(0xffd84d);
    public static Color Dust => Color.Hex(0xeadbc0);
    public static Color Soot => Color.Hex(0x564a66);

    /// <summary>
    /// Takes its colours from Palette and not from the elements above, so a Thief gets
    /// Palette.Gold, not this class's Gold. A class without its own arm comes out white.
    /// </summary>
    public static Color Of(ClassType hero) =>
        hero switch
        {
            ClassType.Warrior => Palette.Red,
            ClassType.Magician => Palette.Blue,
            ClassType.Archer => Palette.Green,
            ClassType.Gunner => Palette.Purple,
            ClassType.Thief => Palette.Gold,
            _ => Color.White,
        };
}
