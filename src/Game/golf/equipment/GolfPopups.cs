/*
 * Adapts the generic item popup to balls, clubs and golfers. Each class binds a static list, a
 * reward kind, a detail card and a levelUp request, which GolfItemPopup<T> uses when it draws the
 * comparison and handles its buttons. The golfer's popup also adds a skins button and shows
 * abilities in a popup of its own.
 */
namespace Matchkeep;

/// <summary>A ball's popup.</summary>
public sealed class BallPopup : GolfItemPopup<GolfBall>
{
    protected override RewardType Kind => RewardType.GolfBall;
    protected override List<GolfBall> Items => GolfBallList.list;

    protected override GolfDetailInfo<GolfBall> NewCard() => new BallDetailInfo();

    protected override void SendLevelUp(int itemId, HttpResponseCallback callback) =>
        QM.Http.GolfBall.levelUp(itemId, callback);
}

/// <summary>A club's popup.</summary>
public sealed class ClubPopup : GolfItemPopup<GolfClub>
{
    protected override RewardType Kind => RewardType.GolfClub;
    protected override List<GolfClub> Items => GolfClubList.list;

    protected override GolfDetailInfo<GolfClub> NewCard() => new ClubDetailInfo();

    protected override void SendLevelUp(int itemId, HttpResponseCallback callback) =>
        QM.Http.GolfClub.levelUp(itemId, callback);
}

/// <summary>A golfer's popup, which also leads to the golfer's skills and skins.</summary>
public sealed class CharacterPopup : GolfItemPopup<Character>
{
    /// <summary>
    /// The base constructor has built Extras by now, so this button follows Abilities. The lambda
    /// reads selectedItem on the click, not here, where it is still null; SetInfo must have found a
    /// golfer by then.
    /// </summary>
    public CharacterPopup() => Extras.AddChild(Extra("Skins", "crown", "SKINS", () => Hub.OpenSkinPage(selectedItem!)));

    protected override RewardType Kind => RewardType.Character;
    protected override List<Character> Items => CharacterList.list;

    public override void OnAbilityRelease()
    {
        Hub.characterAbilityPopup.Open();
        Hub.characterAbilityPopup.SetInfo(selectedItem!.ability, selectedItem.ability2);
    }

    protected override GolfDetailInfo<Character> NewCard() => new CharacterDetailInfo();

    protected override void SendLevelUp(int itemId, HttpResponseCallback callback) =>
        QM.Http.Character.levelUp(itemId, callback);
}
