/*
 * Steps seven bounded numbers on one screen and turns them into a saved loadout. Each Pick owns
 * its stepper and its value; Loadout gathers six of them afresh at each use, while the stage is
 * saved apart, in GameInfo. Both ways to start save first: one then loads the battle, the other
 * connects to the server and asks for a match once the connection has answered.
 */
namespace Matchkeep;

/// <summary>The scene "DevLoadout": picks a stage, a character, a club and a ball, and starts a match with them.</summary>
public sealed class DevUIController : Component
{
    /// <summary>A number that its two buttons step between bounds.</summary>
    sealed class Pick
    {
        readonly Label label;
        readonly int least;
        readonly int most;

        public Pick(string caption, string icon, int least, int most)
        {
            (this.least, this.most) = (least, most);
            Stepper = DevScreen.Stepper(caption, icon, () => Value--, () => Value++, out label);
            // Comes after the stepper is built, because the setter writes to the label that the
            // stepper hands out.
            Value = least;
        }

        public Widget Stepper { get; }

        public int Value
        {
            get;
            // Clamps on every write, so the buttons need no checks of their own: with bounds 1 and
            // 7, a plus at 7 asks for 8 and stores 7.
            set => label.Text = $"{field = Math.Clamp(value, least, most)}";
        }
    }

    /// <summary>
    /// The upper bound is one short of int.MaxValue so that Value++ cannot overflow before the
    /// setter clamps it.
    /// </summary>
    readonly Pick StageNumber = new("Stage", "flag", 0, int.MaxValue - 1);
    readonly Pick SelectCharacter = new("Character", "user", 0, 11);
    readonly Pick CharacterLevel = new("Character level", "star", 1, 7);
    readonly Pick SelectGolfStick = new("Club", "golf_club", 0, 24);
    readonly Pick GolfStickLevel = new("Club level", "star", 1, 7);
    readonly Pick SelectGolfBall = new("Ball", "golf_ball", 0, 24);
    readonly Pick GolfBallLevel = new("Ball level", "star", 1, 7);
    readonly Widget mathcingPanel;

    DevUIController()
    {
        Pick[] picks =
        [
            StageNumber,
            SelectCharacter,
            CharacterLevel,
            SelectGolfStick,
            GolfStickLevel,
            SelectGolfBall,
            GolfBallLevel,
        ];
        Mount(
            DevScreen.Of(
                "Loadout",
                Kit.Column(16, picks.Select(pick => pick.Stepper)).FillWidth(),
                Kit.Stack(
                        Kit.Row(20, Kit.Spinner(90), Kit.Label("Matching…", TextSize.Large))
                            .Hidden()
                            .As(out mathcingPanel)
                    )
                    .FillParent(),
                Kit.Row(
                        16,
                        DevScreen.Button("Save", Hue.Blue, SavemyData),
                        DevScreen.Button("PvP", Hue.Red, ConnectPVPServer),
                        DevScreen.Button("Start", Hue.Gold, StageStart)
                    )
                    .FillWidth()
            )
        );
    }

    DevLoadout Loadout =>
        new(
            SelectCharacter.Value,
            CharacterLevel.Value,
            SelectGolfStick.Value,
            GolfStickLevel.Value,
            SelectGolfBall.Value,
            GolfBallLevel.Value
        );

    public static IEnumerable<Node> Scene() => [new DevUIController()];

    public void SavemyData()
    {
        var text = Loadout.ToJson();
        Log.Info($"To :{text}");
        Preferences.SetString("PlayerInfor", text);
        GameInfo.StageNumber = StageNumber.Value;
    }

    public void StageStart()
    {
        SavemyData();
        Scenes.Load(SceneNames.BattleLoading);
    }

    public void ConnectPVPServer()
    {
        mathcingPanel.SetActive(true);
        SavemyData();
        NetworkManager.Instance!.ConnectServer(OnConnectPVPServer);
    }

    public void OnConnectPVPServer(int errorCode)
    {
        Log.Info($"ErrorCode : {errorCode}");
        // Codes above zero end the attempt; zero and below go on to the match request.
        if (errorCode > 0)
            return;
        // Reads the picks when the answer arrives, not when the button was pressed, so a number
        // stepped in between goes into the request.
        var request = Loadout.ToMatchRequest(StageNumber.Value);
        Log.Info($" OnConnectPVPServer{request}");
        NetworkManager.Instance!.MatchStart(request);
    }

    /// <summary>
    /// Goes through the clamping setter, so a negative stage would show as 0.
    /// </summary>
    protected override void OnStarted() => StageNumber.Value = GameInfo.StageNumber;
}
