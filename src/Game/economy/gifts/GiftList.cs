/*
 * Shows one gift and claims it. SetInfo looks the gift up by id and fills the row; the button
 * sends the request, and a successful reply leads to DeleteGift. That method pays out in one of
 * two ways, by reward type, and has the inbox drawn again, allowing for a row that was destroyed
 * while the request was under way.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>One gift in the inbox, with the button that claims it.</summary>
public sealed class GiftList : InboxRow
{
    readonly Image img;
    readonly Label messageTxt;
    readonly Label countTxt;
    readonly Button claimButton;
    /// <summary>
    /// Kept by Show for DeleteGift, which needs the type and the parameter after the claim.
    /// </summary>
    RewardType myType;
    int myParam;

    public GiftList(GiftBox inbox)
        : base(inbox) =>
        Mount(
            Kit.Panel(
                    Kit.Row(
                            20,
                            Kit.Well(
                                    Kit.Picture("ui/glow").Sized(170).Faded(0.4f).Floating(),
                                    Kit.Picture(130, 130).As(out img)
                                )
                                .Padded(0)
                                .Sized(156),
                            Kit.Column(
                                    2,
                                    Kit.Label().FillWidth().Aligned(TextAlign.Left).As(out messageTxt),
                                    Kit.Label("", TextSize.Large)
                                        .Named("Count")
                                        .FillWidth()
                                        .Aligned(TextAlign.Left)
                                        .Tinted(Palette.Gold)
                                        .As(out countTxt),
                                    timeTxt.FillWidth().Aligned(TextAlign.Left)
                                )
                                .FillWidth(),
                            Kit.Button("Claim", Hue.Gold, OnGetRelease, Kit.Text(GiftBox.Texts, "CLAIM"))
                                .Sized(220, 112)
                                .As(out claimButton)
                        )
                        .FillParent()
                )
                .FillWidth()
        );

    public static Picture? GetMySprite(RewardType type, int param, int num)
    {
        // A parameter of 0 or less becomes id 1.
        var (hub, id) = (MainUIManager.Instance!, Math.Max(param, 1));
        return type switch
        {
            RewardType.Gem => hub.LoadSprite(SpriteKind.SpriteGemIcon),
            RewardType.Gold => hub.LoadSprite(SpriteKind.SpriteCoinIcon),
            RewardType.Box => RewardPictures.Small(type, id),
            RewardType.Emoji => LoadSpriteEmoji(id, num),
            _ => RewardPictures.Of(type, num, id),
        };
    }

    public void SetInfo(int id)
    {
        (myId, Node.Name) = (id, $"Gift{id}");
        // Without a matching gift the row keeps its id and name but stays unfilled.
        if (QM.Data.GiftBox.list.Find(gift => gift.giftId == id) is not { } gift)
            return;

        Show(gift.type, gift.param, Translated(gift.title), gift.num);
        // The first arm that fits wins: 2 days and 5 hours shows 2 days, and 40 seconds shows 0
        // minutes. An unreadable time stops at null, before ParseTime sees it. The month test goes
        // by calendar month, so a gift sent on 31 January shows no age on 1 February.
        timeTxt.Text = AgeOf(gift.time) switch
        {
            null => "",
            _ when IsFromLastMonth(qxUtil.ParseTime(gift.time)) => "",
            { Days: > 0 and var days } => qxJsonTable.formatLocalData("Main_Lang", "TIMER_D", days),
            { Hours: > 0 and var hours } => qxJsonTable.formatLocalData("Main_Lang", "TIMER_H", hours),
            { Minutes: var minutes } => qxJsonTable.formatLocalData("Main_Lang", "TIMER_M", minutes),
        };
    }

    public void TestSetInfo(int id, RewardType type, int param, string message, int count, string timeText)
    {
        myId = id;
        // Comes before ShowSampleAge, which may call DeleteGift at once, and that reads the type
        // set here.
        Show(type, param, message, count);
        ShowSampleAge(timeText, DeleteGift);
    }

    public void OnGetRelease() => QM.Http.GiftBox.GetGift(myId, OnGetReleaseRes);

    public void OnGetReleaseRes(int err, string? data)
    {
        // After an error the row stays and its button still works.
        if (err > 0)
            return;

        DeleteGift();
        MainUIManager.Instance!.UpdateAlarm();
    }

    public void DeleteGift()
    {
        // Prevents a second claim while the row waits to fold away.
        claimButton.Interactable = false;
        // Depends on the order of RewardType: values after Gold get the reveal, while Gold and
        // those before it fly from the button.
        if (myType > RewardType.Gold)
        {
            Inbox.FirstDrawGiftList();
            // For a box, the gift's parameter is the chest kind to reveal.
            Payout.Reveal(myType == RewardType.Box ? myParam : ChestKind.None);
        }
        else if (this.Exists())
        {
            Payout.Fly(myType, claimButton, offsetX: 30);
            // Folding starts after 1 second and takes 0.5; the list is redrawn at 1.7 seconds.
            FoldAway(GiftBox.GiftTab, delay: 1, rise: 80);
        }
        else
        {
            // The redraw after an earlier claim came before this answer, and still offers the gift.
            Inbox.FirstDrawGiftList();
            // Flies from the inbox, as this row and its button are gone.
            Payout.Fly(myType, Inbox.Node);
        }
    }

    void Show(RewardType type, int param, string message, int num)
    {
        (myType, myParam, messageTxt.Text) = (type, param, message);
        img.Picture = GetMySprite(type, param, num);
        // A skin counts as one whatever num says, though GetMySprite still receives num.
        countTxt.Text = $"x {(type == RewardType.CharacterSkin ? 1 : num)}";
    }
}
