/*
 * Spreads the pages evenly over the scroll view's value, from 0 to 1, and keeps one of them in
 * focus. While the pointer is held, the scroll view leads: its value is read into scroll_pos and
 * may shift the focus. On release a swipe may step one page, and on later frames the value glides
 * to scroll_pos, which is then the target. Left and Right set only that target, so the movement
 * itself comes from OnFrame.
 */
namespace Matchkeep;

/// <summary>Snaps a sideways list to its pages and shrinks those out of focus. It sits on the pages' parent.</summary>
public sealed class SwipeMenu(ScrollView scrollbarscript, Image leftArrow, Image rightArrow) : Component
{
    /// <summary>How near a drag must come to a page to capture it, in pages.</summary>
    const float sensitive = 0.75f;

    const int FirstTutorialStep = 3;
    const float ShortestSwipe = 50;
    const float SmallScale = 0.8f;
    const float Blend = 0.1f;

    float scroll_pos;
    Vector2 beginTouchPosition;
    int beginFocusIndex;

    public int focusIndex { get; private set; }

    int LastPage => Math.Max(0, Node.Children.Count - 1);

    /// <summary>
    /// Four pages lie 1/3 apart; the inner Max avoids a division by zero for a single page.
    /// </summary>
    float Spacing => 1f / Math.Max(1, LastPage);

    public void SetScrollPosAt(int index)
    {
        Focus(index);
        scrollbarscript.Value = scroll_pos;
        // A blend of 1 sets the final scales at once instead of easing to them.
        ScalePages(blend: 1);
    }

    public void Left() => Focus(focusIndex - 1);

    public void Right() => Focus(focusIndex + 1);

    protected override void OnFrame()
    {
        if (Account.tutorial_step < FirstTutorialStep)
            return;

        var pointer = Input.Pointer;
        if (pointer.WasPressed)
            (beginTouchPosition, beginFocusIndex) = (pointer.Position, focusIndex);
        if (pointer.IsHeld)
        {
            FollowDrag();
            return;
        }

        if (pointer.WasReleased)
            FinishSwipe(beginTouchPosition.X - pointer.Position.X);
        else
            Glide();
        ScalePages(Blend);
        leftArrow.Visible = focusIndex > 0;
        rightArrow.Visible = focusIndex < LastPage;
    }

    void Focus(int page)
    {
        focusIndex = Math.Clamp(page, 0, LastPage);
        scroll_pos = focusIndex * Spacing;
    }

    void FollowDrag()
    {
        scroll_pos = scrollbarscript.Value;
        var place = scroll_pos / Spacing;
        for (var page = 0; page <= LastPage; page++)
        {
            if (page == focusIndex || Math.Abs(place - page) >= sensitive)
                continue;
            Focus(focusIndex + Math.Sign(page - focusIndex));
            break;
        }

        var travel = place - beginFocusIndex;
        var neighbour = beginFocusIndex + Math.Sign(travel);
        if (neighbour == beginFocusIndex || neighbour < 0 || neighbour > LastPage)
            return;
        // Halfway to the neighbour, travel is 0.5 and exchange 0.1, so both pages stand at 0.9.
        var exchange = Math.Abs(travel) * (1 - SmallScale);
        Node.Children[beginFocusIndex].LocalScale = new(1 - exchange);
        Node.Children[neighbour].LocalScale = new(SmallScale + exchange);
    }

    void FinishSwipe(float leftwards)
    {
        // A drag that has already shifted the focus gets no second step.
        if (Math.Abs(leftwards) > ShortestSwipe && focusIndex == beginFocusIndex)
            Focus(focusIndex + Math.Sign(leftwards));
    }

    void Glide()
    {
        // After a short drag scroll_pos may lie between pages: with four pages, 0.4 gives 1.2 and
        // settles on page 1.
        Focus((int)MathF.Round(scroll_pos / Spacing));
        scrollbarscript.Value = float.Lerp(scrollbarscript.Value, scroll_pos, Blend);
    }

    void ScalePages(float blend)
    {
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var page = Node.Children[index];
            var scale = float.Lerp(page.LocalScale.X, index == focusIndex ? 1 : SmallScale, blend);
            page.LocalScale = new(scale, scale, 0);
        }
    }
}
