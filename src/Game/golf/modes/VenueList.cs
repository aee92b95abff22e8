namespace Matchkeep;

/// <summary>A sideways list of venues that snaps to one at a time.</summary>
sealed class VenueList : Widget
{
    const float Gap = -30;

    readonly Row listView = Kit.Row(Gap).Named("Venues").Padded((Screen.Width - VenueCard.Width) / 2, 0);
    readonly SwipeMenu menu;

    public VenueList()
    {
        var view = Kit.ScrollAcross(listView);
        var (left, right) = (Arrow("Left", "arrow_left"), Arrow("Right", "arrow_right"));
        menu = listView.Add(new SwipeMenu(view, left, right));
        left.SetOnClick(menu.Left);
        right.SetOnClick(menu.Right);

        // The neighbours show up to the screen's edge, beyond the page's padding.
        this.Named(nameof(VenueList))
            .FillParent()
            .Margined(-24, 0)
            .Holding(view, left.At(Anchor.Left, 16), right.At(Anchor.Right, 16));
    }

    public T Add<T>(Func<T> template)
        where T : VenueCard
    {
        var card = template();
        listView.AddChild(card.Node);
        return card;
    }

    /// <summary>Shows the venue whose number the preference holds, or the nearest that there is.</summary>
    public void ShowLastEntered(string preference, int? otherwise) =>
        menu.SetScrollPosAt(Preferences.GetInt(preference, otherwise ?? 1) - 1);

    static Button Arrow(string name, string icon) =>
        new Button(Picture.Load($"icon/{icon}"), null).Named(name).Sized(110);
}
