namespace Matchkeep.QM.Data;

/// <summary>The kinds of grant.</summary>
public enum RewardType
{
    None,
    Gem,
    Gold,
    Box,
    Character,
    GolfClub,
    GolfBall,
    SkinBoxTicket,
    LuckyshotTicket,
    CharacterSkin,
    Skill,
    Emoji,

    // Weapons and castles travel under the numbers of the golf equipment that they replaced.
    Weapon = Character,
    Castle = GolfClub,
}
