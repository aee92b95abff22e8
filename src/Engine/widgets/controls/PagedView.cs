namespace Matchkeep.Engine;

/// <summary>Pages of equal width side by side, which always comes to rest on one of them.</summary>
public class PagedView(params IEnumerable<Node> pages) : ScrollView(Axis.Horizontal, new Row(0, pages))
{
    /// <summary>A flick counts as far as it would carry in this many seconds.</summary>
    const float FlickSeconds = 0.25f;

    /// <summary>Raised on a real change only.</summary>
    public event Action<int>? PageChanged;

    public int PageCount => Content.Children.Count;

    public int Page { get; private set; }

    float PageWidth => MaxDistance / Math.Max(1, PageCount - 1);

    public void TurnTo(int page, bool atOnce = false)
    {
        var previous = Page;
        Page = Math.Max(0, Math.Min(page, PageCount - 1));
        if (atOnce)
            Distance = Page * PageWidth;
        else
            GlideTo(Page * PageWidth);
        if (Page != previous)
            PageChanged?.Invoke(Page);
    }

    public override void OnDragEnd(Drag drag)
    {
        base.OnDragEnd(drag);
        var nearest = PageWidth > 0 ? (int)MathF.Round((Distance + Velocity * FlickSeconds) / PageWidth) : 0;
        TurnTo(Math.Clamp(nearest, Page - 1, Page + 1));
    }

    public override void OnWheel(float notches) => TurnTo(Page - Math.Sign(notches));
}
