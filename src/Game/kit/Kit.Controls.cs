namespace Matchkeep;

// A control makes the plain click, unless its handler plays a sound that belongs to its action.
public static partial class Kit
{
    public const float ButtonWidth = 360;
    public const float ButtonHeight = 128;

    /// <summary>A plate to click, with its children in a row. Tests find it by its name.</summary>
    public static Button Button(string name, Hue hue, Action? onClick, params IEnumerable<Node> content) =>
        new Button(PlatePicture(hue), onClick)
            .Named(name)
            .Sized(ButtonWidth, ButtonHeight)
            .Padded(24, 8, 24, 22)
            .Holding(Row(14, content).FillParent());

    /// <summary>A button whose caption is a row of a language table.</summary>
    public static Button Button(string name, Hue hue, Action? onClick, string table, string key) =>
        Button(name, hue, onClick, Text(table, key, TextSize.Large));

    public static Button IconButton(
        string name,
        string icon,
        Action? onClick,
        Hue hue = Hue.Indigo,
        float size = 116
    ) => Button(name, hue, onClick, Icon(icon, size * 0.62f)).Sized(size).Padded(0, 0, 0, 12);

    public static Button CloseButton(Action onClick) =>
        new Button(Art("disc", Hue.Red), onClick).Named("Close").Sized(104).Holding(Icon("close", 58).Offset(0, 3));

    /// <summary>Buys something: <paramref name="currency"/> is an icon's name, such as "gem" or "gold".</summary>
    public static Button PriceButton(
        string name,
        string currency,
        Action? onClick,
        out Label price,
        Hue hue = Hue.Gold
    ) => Button(name, hue, onClick, Amount(currency, out price, TextSize.Large));

    /// <summary>Starts an advertisement.</summary>
    public static Button AdButton(string name, Action? onClick, Label caption) =>
        Button(name, Hue.Green, onClick, Icon("ad", 72), caption);

    /// <summary>Makes any arrangement clickable, with no plate of its own.</summary>
    public static Button Clickable(string name, Action? onClick, params IEnumerable<Node> children) =>
        new Button(null, onClick).Named(name).Holding(children);

    /// <summary>One tab of a group, for a row; it lights up while it is on.</summary>
    public static Toggle Tab(string name, ToggleGroup group, params IEnumerable<Node> content)
    {
        var tab = new Toggle { Group = group }
            .Named(name)
            .FillWidth()
            .Tall(108)
            .Padded(20, 8, 20, 22);
        return tab.Holding(Row(12, content).FillParent())
            .StyledBy(on => tab.Picture = PlatePicture(on ? Hue.Blue : Hue.Indigo));
    }

    /// <summary>An on/off switch with a sliding knob.</summary>
    public static Toggle Switch(string name) =>
        new Toggle(Art("track"))
            .Named(name)
            .Sized(156, 80)
            .Holding(Bar(Hue.Green).Margined(7, 7).As(out var lit), Disc(Hue.Cream, 88).As(out var knob))
            .StyledBy(on => (lit.Visible, knob.LocalPosition) = (on, new(on ? 38 : -38, 0, 0)));

    public static Toggle Checkbox(string name) =>
        new Toggle(Art("well"))
            .Named(name)
            .Sized(76)
            .Holding(Icon("check", 68).As(out var tick))
            .StyledBy(on => tick.Visible = on);

    /// <summary>The coloured part of a gauge.</summary>
    public static Image Bar(Hue hue) => new Image(BarPicture(hue)).FillParent();

    public static Picture? BarPicture(Hue hue) => Art("bar", hue);

    /// <summary>A bar in a track, as wide as its room; set the <c>Fill</c> of <paramref name="bar"/>.</summary>
    public static Image Gauge(Hue hue, out Image bar) =>
        new Image(Art("track")).FillWidth().Tall(46).Holding(Bar(hue).Margined(6, 6).As(out bar));

    public static Image Gauge(Hue hue, out Image bar, out Label caption) =>
        Gauge(hue, out bar).Holding(Label("", TextSize.Small).Named("Caption").As(out caption));

    public static Slider Slider(string name, Hue hue = Hue.Blue) =>
        new Slider(Art("track"), Bar(hue).Margined(6, 6), Disc(Hue.Cream, 72)).Named(name).FillWidth().Tall(46);

    public static InputField Input(string name, Label placeholder) =>
        new InputField(Art("well"), Label("", TextSize.Large), placeholder.Tinted(Palette.Dusk))
            .Named(name)
            .FillWidth()
            .Tall(112)
            .Padded(28, 0);

    public static Dropdown Dropdown(string name)
    {
        var caption = Label();
        return new Dropdown(PlatePicture(Hue.Indigo), caption, Option, List)
            .Named(name)
            .Sized(ButtonWidth, 100)
            .Padded(24, 8, 20, 20)
            .Holding(Row(8, caption.FillWidth(), Icon("arrow_down", 40)).FillParent());

        static Button Option(string text) => Button(text, Hue.Indigo, null, Label(text)).FillWidth().Tall(88);

        static Widget List(IEnumerable<Button> options)
        {
            var rows = Column(6, options);
            return Well(Scroll(rows)).Padded(10).Tall(Math.Min(rows.Size.Y + 20, 760));
        }
    }
}
