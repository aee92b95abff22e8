namespace Matchkeep.Server;

/// <summary>The deck of each golf mode: five slots, each with a golfer, a club and a ball. No preset is involved.</summary>
sealed class GolfDecks : Feature
{
    public override void AddToInfos(Request request, JsonObject infos) =>
        infos["golfDecks"] = Wire.Array(Enum.GetValues<GolfMode>(), mode => Describe(request, mode));

    /// <summary>The form of "/deck/setDeckItem" that names a deck type. Its "deckId" is a slot.</summary>
    public static JsonObject Equip(Request request)
    {
        var mode = (GolfMode)request.Form.Int("deckType", (int)GolfMode.Stadium, (int)GolfMode.Championship);
        var kind = (GolfKind)request.Form.Int("itemType");
        return Equip(
            request,
            mode,
            Kinds(request).FirstOrDefault(one => one.Kind == kind) ?? throw Refusal.UnknownItem()
        );
    }

    public static JsonObject Equip(Request request, GolfMode mode, GolfEquipment equipment)
    {
        equipment.Place(request, mode);
        return new() { ["golfDecks"] = new JsonArray(Describe(request, mode)) };
    }

    static IEnumerable<GolfEquipment> Kinds(Request request) => request.Features.OfType<GolfEquipment>();

    static JsonObject Describe(Request request, GolfMode mode)
    {
        var deck = new JsonObject { ["deckType"] = (int)mode };
        foreach (var equipment in Kinds(request))
            deck[equipment.Family] = Wire.Array(equipment.LockerOf(request.Player).DeckOf(mode), id => id);
        return deck;
    }
}
