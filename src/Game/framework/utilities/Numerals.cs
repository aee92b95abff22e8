using System.Globalization;

namespace Matchkeep;

/// <summary>
/// The texts of small whole numbers, each made once: hit points, damage and heals are written many times a second.
/// </summary>
public static class Numerals
{
    const int Kept = 10_000;

    static readonly string?[] Plain = new string?[Kept];
    static readonly string?[] Plus = new string?[Kept];
    static readonly string?[] Minus = new string?[Kept];

    /// <summary>As <c>$"{number}"</c> writes it.</summary>
    public static string Of(int number) => (uint)number < Kept ? Plain[number] ??= Write(number) : $"{number}";

    /// <summary>As <c>$"+{number}"</c> writes it.</summary>
    public static string Gain(int number) => (uint)number < Kept ? Plus[number] ??= $"+{Of(number)}" : $"+{number}";

    /// <summary>As <c>$"-{number}"</c> writes it.</summary>
    public static string Loss(int number) => (uint)number < Kept ? Minus[number] ??= $"-{Of(number)}" : $"-{number}";

    static string Write(int number) => number.ToString(CultureInfo.CurrentCulture);
}
