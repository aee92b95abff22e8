namespace Matchkeep.Engine;

/// <summary>A button that shows one of several texts and, when clicked, a list to choose another from.</summary>
/// <param name="makeOption">Makes the list's row for a text.</param>
/// <param name="makeList">Wraps the rows in whatever the open list looks like.</param>
public class Dropdown(
    Picture? picture,
    Label caption,
    Func<string, Button> makeOption,
    Func<IEnumerable<Button>, Widget> makeList
) : Button(picture)
{
    const int AboveEverything = 30_000;

    /// <summary>Raised on a real change only.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting these notifies nobody.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Select(selected);
        }
    } = [];

    public int Value
    {
        get => selected;
        set
        {
            var previous = selected;
            Select(value);
            if (selected != previous)
                Changed?.Invoke(selected);
        }
    }

    int selected;

    protected override void OnClick()
    {
        var layer = AddChild(Canvas.OnScreen(AboveEverything).Named("List"));
        layer.AddChild(new Button(onClick: Close) { ShowsState = false }.FillParent());
        var list = layer.AddChild(makeList(Options.Select(Option)).Wide(ScreenRect.Width));

        // Below the button, or as near to that as the screen allows.
        var centre = new Vector2(ScreenRect.Centre.X, Math.Max(ScreenRect.Min.Y - list.Size.Y / 2, list.Size.Y / 2));
        list.Position = centre.XY0;

        Button Option(string text, int index)
        {
            var option = makeOption(text).Named($"Option{index}");
            option.Clicked += Close;
            option.Clicked += () => Value = index;
            return option;
        }

        void Close()
        {
            layer.SetActive(false);
            layer.Destroy();
        }
    }

    void Select(int index)
    {
        selected = Math.Max(0, Math.Min(index, Options.Count - 1));
        caption.Text = Options.Count > 0 ? Options[selected] : "";
    }
}
