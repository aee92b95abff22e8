namespace Matchkeep;

/// <summary>What the rows of gifts and of notices share: a text, an age, and the way they unfold and fold away.</summary>
public abstract class InboxRow(GiftBox inbox) : Component
{
    const float DropHeight = 80;

    protected readonly Label timeTxt = Kit.Label("", TextSize.Small).Named("Age").Tinted(Palette.Dusk);
    protected int myId;

    protected GiftBox Inbox => inbox;

    public void Unfold(float delay)
    {
        Node.Offset(0, -DropHeight).LocalScale = new(1, 0, 1);
        Node.ScaleYTo(1, 0.2f).Eased(Ease.InOutQuart).After(delay);
        Node.MoveLocalYTo(0, 0.2f).Eased(Ease.InOutQuart).After(delay);
    }

    /// <summary>Gives up its place in the list at once.</summary>
    public void Vanish() => Node.OrNull()?.Hidden().Destroy();

    /// <summary>The server names the texts that it knows the game to have, and sends any other as it is to be read.</summary>
    protected static string Translated(string text) => qxJsonTable.findLocalData(GiftBox.Texts, text) ?? text;

    protected static bool IsFromLastMonth(DateTime sent) => Time.Now.Month == sent.AddMonths(1).Month;

    /// <summary>Null for a time that cannot be read.</summary>
    protected static TimeSpan? AgeOf(string time) =>
        qxUtil.TryParseTime(time, out var sent) ? new TimeSpan(Math.Max(0, (Time.Now - sent).Ticks)) : null;

    protected void FoldAway(int tab, float delay, float rise)
    {
        Node.ScaleYTo(0, 0.5f).Eased(Ease.InOutQuart).After(delay);
        Node.MoveLocalYTo(rise, 0.5f).Eased(Ease.InOutQuart).After(delay);
        // The popup owns the wait, since a redraw for another row may take this one away before it is over.
        new Timeline(inbox)
            .Wait(delay + 0.7f)
            .Call(() => inbox.ResetList(tab));
    }

    /// <summary>The age on a sample row, which removes itself when it is from last month.</summary>
    protected void ShowSampleAge(string time, Action remove)
    {
        var expired = IsFromLastMonth(qxUtil.ParseTime(time));
        timeTxt.Text = AgeOf(time) switch
        {
            { Days: > 0 } age when !expired => $"{age.Days} 일전",
            { Hours: > 0 } age when !expired => $"{age.Hours} 시 {age.Minutes} 분",
            { } age when !expired => $"{age.Minutes} 분 {age.Seconds} 초",
            _ => "",
        };
        if (expired)
            remove();
    }
}
