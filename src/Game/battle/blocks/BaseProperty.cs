namespace Matchkeep;

/// <summary>What the tuning records of weapons and castles share. Their tables are indexed by id - 1.</summary>
public class BaseProperty
{
    public int id;
    public string propName = "";
    public Picture? thumbnail;
}
