namespace Matchkeep;

public static partial class Kit
{
    /// <summary>A white, outlined label for code to write, or for a text that is the same in every language.</summary>
    public static Label Label(string text = "", float size = TextSize.Body) =>
        new(text, size) { Outline = Palette.Ink };

    /// <summary>A label that shows a row of a language table. Its name carries the table and the key.</summary>
    public static Label Text(string table, string key, float size = TextSize.Body) =>
        Label(qxJsonTable.getLocalData(table, key), size).Named($"Text.{table}.{key}");

    public static Label Title(string table, string key) => Text(table, key, TextSize.Title);

    /// <summary>An icon with a number beside it: a price, a reward or a balance.</summary>
    public static Row Amount(string icon, out Label amount, float size = TextSize.Body) =>
        Row(size / 4, Icon(icon, size * 1.35f), Label("", size).Named("Amount").As(out amount));

    /// <summary>A title on a ribbon: "ribbon" (purple), "ribbon_gold", "ribbon_red" or "ribbon_blue".</summary>
    public static Image Ribbon(Label title, string picture = "ribbon") =>
        Picture($"ui/{picture}").Holding(title.Sized(560, 84).Offset(0, 16));

    /// <summary>The caption of a section of a page, between two rules.</summary>
    public static Row Heading(Label caption) => Row(24, Rule(), caption.Tinted(Palette.Gold), Rule()).FillWidth();

    public static Image Rule() => Rounded(Palette.Dusk.WithAlpha(0.35f)).FillWidth().Tall(6);
}
