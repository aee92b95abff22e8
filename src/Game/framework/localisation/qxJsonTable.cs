using System.Globalization;

namespace Matchkeep;

/// <summary>The language tables: every text that a player reads, by table, key and language.</summary>
public static partial class qxJsonTable
{
    public static readonly IReadOnlyList<string> TableNames =
    [
        "Main_Lang",
        "Bag_Lang",
        "Common_Lang",
        "Connect_Lang",
        "Error_Lang",
        "Ingame_Lang",
        "Item_Lang",
        "Ability_Lang",
        "Skill_Lang",
        "Mission_Gift_Rank_Lang",
        "OS_error_Lang",
        "Popup_Lang",
        "Setting_Lang",
        "Shop_Lang",
        "BattlePass_Lang",
    ];

    static readonly Dictionary<string, Dictionary<string, Json>> _tableList = [];

    /// <summary>The parsed resources by path. They are loaded at every return to the lobby and never change.</summary>
    static readonly Dictionary<string, Json> _docList = [];

    public static void loadAll()
    {
        foreach (var table in TableNames)
            load(table);
    }

    public static void load(string tableName) => loadFromFile($"LanguageTable/{tableName}", tableName, "NAME");

    /// <summary>Replaces a table. A missing or empty resource leaves it as it was.</summary>
    public static void loadFromFile(string fileName, string tableName, string keyName)
    {
        if (!_docList.TryGetValue(fileName, out var document))
        {
            var text = qxUtil.ReadTxt(fileName);
            if (text.Length == 0)
            {
                Log.Missing("language table", fileName);
                return;
            }
            document = _docList[fileName] = Json.Parse(text);
            if (!document.Exists)
                Log.Error($"{fileName}: the language table is not valid JSON");
        }
        loadFromJson(document, tableName, keyName);
    }

    public static void loadFromJson(Json document, string tableName, string keyName)
    {
        var rows = _tableList[tableName] = [];
        foreach (var row in document["data"].Items)
        {
            if (row[keyName].AsText is { Length: > 0 } key)
                rows[key] = row;
        }
    }

    public static void clear(string tableName) => _tableList.Remove(tableName);

    /// <summary>Leaves the tables be: screens that are still closing go on reading them.</summary>
    public static void clearAll() { }

    public static int getTableSize(string tableName) => _tableList.GetValueOrDefault(tableName)?.Count ?? 0;

    public static bool isKeyExist(string tableName, string keyName) => Row(tableName, keyName) is not null;

    public static string getString(string tableName, string keyName, string colName, string defaultValue = "")
    {
        if (Find(tableName, keyName, colName) is { } text)
            return text;
        Log.Missing("text", $"{tableName}/{keyName} ({colName})");
        return defaultValue;
    }

    /// <summary>The text in the current language.</summary>
    public static string getLocalData(string tableName, string keyName, string defaultValue = "") =>
        getString(tableName, keyName, getLocalCode(), defaultValue);

    /// <summary>As <see cref="getLocalData"/>, for a text that may rightly be absent: null, and no miss is reported.</summary>
    public static string? findLocalData(string tableName, string keyName) => Find(tableName, keyName, getLocalCode());

    /// <summary>The text in the current language with its numbered placeholders filled.</summary>
    public static string formatLocalData(string tableName, string keyName, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, getLocalData(tableName, keyName), values);

    /// <summary>A remaining time by its largest units. One that has run out reads as 0 seconds.</summary>
    public static string getLocalTimeFormat(TimeSpan span) =>
        span switch
        {
            { Days: > 0 } => formatLocalData("Main_Lang", "TIMER_D_H_M", span.Days, span.Hours, span.Minutes),
            { Hours: > 0 } => formatLocalData("Main_Lang", "TIMER_H_M", span.Hours, span.Minutes),
            { Minutes: > 0 } => formatLocalData("Main_Lang", "TIMER_M_S", span.Minutes, span.Seconds),
            _ => formatLocalData("Main_Lang", "TIMER_S", Math.Max(span.Seconds, 0)),
        };

    public static string getLocalTimeFormat(string? timeStr) =>
        getLocalTimeFormat(qxUtil.ParseTime(timeStr) - Time.Now);

    static Json? Row(string tableName, string keyName) =>
        _tableList.GetValueOrDefault(tableName)?.GetValueOrDefault(keyName);

    static string? Find(string tableName, string keyName, string colName) =>
        Row(tableName, keyName)?[colName] is { Exists: true } cell ? cell.AsText.Replace(@"\n", "\n") : null;
}
