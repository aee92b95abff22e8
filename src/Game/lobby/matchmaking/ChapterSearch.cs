namespace Matchkeep;

/// <summary>The match in one stadium. Whoever opens it has settled the entry, and says how in the entrance type.</summary>
public sealed class ChapterSearch() : MatchSearch(showsTiers: false)
{
    int stage;

    protected override string Description => MatchDescription.ForChapter(stage);

    public void Init(QM.Data.ChapterInfo stadium)
    {
        Chapter.SelectChapter(1);
        GameInfo.StageNumber = stage = stadium.chapter;
        BeginWaiting();
        Connect();
    }
}
