/*
 * Draws one milestone in one of three states: a gauge while days are missing, a button once it can
 * be received, or a stamp afterwards. Show picks the state from the day count and the received
 * flag, and LoginChoice.Fill puts the offers on the cards. The owner passes in what the button
 * does and reads IsOwed after Show to learn whether a reward is waiting.
 */
namespace Matchkeep;

/// <summary>One milestone of the login popup: its three weapons over a gauge, a button to receive one, or a stamp.</summary>
public sealed class LoginMilestone : Component
{
    readonly LoginChoice[] rewards = [new(200), new(200), new(200)];
    readonly Label txtBanner;
    readonly Image gaugeGroup;
    readonly Image gauge;
    readonly Label txtGauge;
    readonly Button btnReceive;
    readonly Image imgDone;

    public LoginMilestone(string name, Action onReceive) =>
        Mount(
            Kit.Panel(
                    Kit.Column(
                            14,
                            Kit.Heading(Kit.Label("", TextSize.Large).As(out txtBanner)),
                            Kit.Row(32, rewards),
                            Kit.Stack(
                                    Kit.Gauge(Hue.Green, out gauge, out txtGauge)
                                        .Named("Days")
                                        .Sized(640, 58)
                                        .Holding(Kit.Icon("calendar", 84).Floating().At(Anchor.Left, -36))
                                        .As(out gaugeGroup),
                                    Kit.Button("Receive", Hue.Gold, onReceive, "Mission_Gift_Rank_Lang", "CLAIM")
                                        .Tall(112)
                                        .With(new Bob(swell: 0.04f, seconds: 0.6f))
                                        .As(out btnReceive),
                                    Kit.ClaimedMark().As(out imgDone)
                                )
                                .Tall(112)
                        )
                        .FillParent()
                )
                .Named(name)
                .FillWidth()
        );

    /// <summary>
    /// The button's own visibility is the record of a waiting reward, so this is meaningful only
    /// after Show has run.
    /// </summary>
    public bool IsOwed => btnReceive.IsActive;

    /// <summary>A milestone that the server did not send is hidden.</summary>
    public void Show(LoginRewardInfo? milestone, int days, bool received)
    {
        Node.SetActive(milestone is not null);
        // Must come before the early return: comparing with a null day gives false, so a missing
        // milestone hides the button and is not owed.
        btnReceive.SetActive(days >= milestone?.day && !received);
        if (milestone is null)
            return;

        LoginChoice.Fill(rewards, milestone);
        txtBanner.Text = qxJsonTable.formatLocalData("Mission_Gift_Rank_Lang", "LOGIN_DAY", milestone.day);
        // For a milestone on day 7, 5 days show the gauge at 5 / 7, and 7 days show the button
        // until it is received.
        gaugeGroup.SetActive(days < milestone.day && !received);
        (txtGauge.Text, gauge.Fill) = ($"{days} / {milestone.day}", (float)days / milestone.day);
        imgDone.SetActive(received);
    }
}
