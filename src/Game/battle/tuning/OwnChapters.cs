/*
 * Builds chapters and the tower from content tables. From turns a row into a ChapterInfo by
 * calling Recipe.Expand for waves 1 to Waves. Expand takes level, count and moves from Ramp, and
 * the squad from the latest entry at or before the wave.
 */
namespace Matchkeep;

/// <summary>The chapters and the tower for play without a server: one variant of each wave of their recipes.</summary>
static class OwnChapters
{
    public static List<ChapterInfo> LoadCampaign() =>
        Content.ReadTable<List<Row>>("tables/chapters.yaml").ConvertAll(From);

    public static ChapterInfo LoadTower() => From(Content.ReadTable<Row>("tables/tower.yaml"));

    static ChapterInfo From(Row row) =>
        new()
        {
            chapterId = row.Id,
            chapterName = row.Name,
            sprChapter = row.Id > 0 ? $"UI_NEW/chapter/chapter_image_{row.Id:D3}" : row.Landscape,
            needStamina = row.Stamina,
            waves = [.. Enumerable.Range(1, row.Recipe.Waves).Select(row.Recipe.Expand)],
        };

    sealed class Row
    {
        public int Id { get; init; }
        public string Name { get; init; } = "";
        public string Landscape { get; init; } = "";
        public int Stamina { get; init; }
        public Recipe Recipe { get; init; } = new();
    }

    sealed class Recipe
    {
        public int Waves { get; init; }
        public float SpawnSeconds { get; init; }
        public SortedDictionary<int, int> Level { get; init; } = [];
        public SortedDictionary<int, int> Count { get; init; } = [];
        public SortedDictionary<int, int> Moves { get; init; } = [];
        public SortedDictionary<int, int[]> Squads { get; init; } = [];
        public SortedDictionary<int, int[]> Guests { get; init; } = [];

        public Waves Expand(int wave)
        {
            var (count, squad) = (Ramp(Count, wave), Squads.Last(entry => entry.Key <= wave).Value);
            // The squad repeats until count is reached: 3 ids and a count of 5 give places 0, 1,
            // 2, 0, 1. Guests listed for exactly this wave come on top, here after the first two.
            var ids = Enumerable.Range(0, count).Select(place => squad[place % squad.Length]).ToList();
            ids.InsertRange(count / 2, Guests.GetValueOrDefault(wave, []));
            var enemies = ids.ConvertAll(id => new EnemyInfo
            {
                enemyId = id,
                level = 0,
                interval = SpawnSeconds / count,
            });
            return new()
            {
                level = Ramp(Level, wave),
                waves = [new() { move = Ramp(Moves, wave), enemyList = enemies }],
            };
        }

        /// <summary>
        /// Interpolates between the neighbouring points and rounds to the nearest: with 5 at wave 1
        /// and 10 at wave 11, wave 6 gives 7.5 and so 8. Past the last point its value holds. Last
        /// throws for a wave before the first point, so a ramp has to start by wave 1.
        /// </summary>
        static int Ramp(SortedDictionary<int, int> ramp, int wave)
        {
            var (from, low) = ramp.Last(point => point.Key <= wave);
            var (to, high) = ramp.FirstOrDefault(point => point.Key > wave, new(wave + 1, low));
            return (int)(float.Lerp(low, high, (float)(wave - from) / (to - from)) + 0.5f);
        }
    }
}
