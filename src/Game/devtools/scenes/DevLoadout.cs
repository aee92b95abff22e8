/*
 * Writes six picked numbers out in two forms that share one member table, so that a key added to
 * Members shows up both in the saved loadout and in the match request.
 */
namespace Matchkeep;

/// <summary>The character, club and ball that a development scene plays with.</summary>
sealed record DevLoadout(int Character, int CharacterLevel, int Club, int ClubLevel, int Ball, int BallLevel)
{
    IEnumerable<(string, object)> Members =>
        [
            ("CharacterType", Character),
            ("CharacterLevel", CharacterLevel),
            ("GolfStickType", Club),
            ("GolfStickLevel", ClubLevel),
            ("GolfBallType", Ball),
            ("GolfBallLevel", BallLevel),
        ];

    public string ToJson() => TextMembers.Of(Members).ToString();

    public string ToMatchRequest(int stage)
    {
        IEnumerable<(string, object)> nobody =
        [
            ("nick", ""),
            ("level", 1),
            ("guildId", ""),
            ("guildName", ""),
            ("tier", ""),
            ("tierId", ""),
        ];
        // The nameless player's six fields come first, then the six loadout members, then
        // StageNumber: thirteen in all.
        return TextMembers.Of(nobody.Concat(Members).Append(("StageNumber", stage))).ToString();
    }
}
