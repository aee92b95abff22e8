namespace Matchkeep;

/// <summary>The opponent or the AI rival, as the battle start describes them.</summary>
public sealed record PvPPlayerData
{
    public string nick { get; init; } = "";
    public int level { get; init; }
    public int tier { get; init; }

    /// <summary>The shortest time, in seconds, that an AI rival thinks between two moves.</summary>
    public float delayMin { get; init; }
    public float delayMax { get; init; }
    public string countryCode { get; init; } = "";
    public string thumId { get; init; } = "";
    public int StageNumber { get; init; }
    public bool IsStageReady { get; init; }

    public static PvPPlayerData From(Json description) =>
        new()
        {
            nick = description["nick"].AsText,
            level = description["level"].AsInt,
            tier = description["tier"].AsInt,
            delayMin = description["DelayMin"].AsFloat,
            delayMax = description["DelayMax"].AsFloat,
            countryCode = description["countryCode"].AsText,
            thumId = description["thumId"].AsText,
            StageNumber = description["StageNumber"].AsInt,
        };
}
