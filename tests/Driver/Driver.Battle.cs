using Matchkeep.QuillMere;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed partial class Driver
{
    const int WeaponsPerClass = 10;
    const int PastTheTutorial = 3;

    /// <summary>This device's side of the running battle.</summary>
    public ZRV.Player Side => ZRV.PlayerManager.Me;

    public UIIngame Hud => UIIngame.Instance!;

    public bool IsPicking => Hud.panelAbilitySelect.Node.IsActiveInScene;

    /// <summary>Starts in a battle on a new account, with the first pick (or the tutorial) open.</summary>
    public static Driver InBattle(BattleSetup? battle = null, Setup? setup = null) => Launch(setup).EnterBattle(battle);

    /// <summary>Begins a battle from any scene, another battle too, and signs in first if need be.</summary>
    public Driver EnterBattle(BattleSetup? battle = null)
    {
        battle ??= new();
        var network = NetworkManager.Instance!;
        if (network._userKey == "")
        {
            network._addrGameServer = LaunchOptions.Current.ServerUrl.Result;
            Ask(answer => QM.Http.Account.Create("Guest48210377", answer));
        }
        EditAccount(player => Equip(player, battle));
        Ask(QM.Http.Account.Login).Ask(QM.Http.Account.GetInfo).Ask(QM.Http.Account.GetInfos);

        GameController.gameType = battle.Tower ? GameController.GameType.INFINITY : GameController.GameType.CHAPTER;
        QM.Data.Chapter.SelectChapter(battle.Chapter);
        if (battle.Tower)
            Ask(QM.Http.InfinityTower.BeginGame);
        else if (!battle.Tutorial)
            Ask(answer => QM.Http.Chapter.BeginGame(battle.Chapter, answer));
        battle.EditWaves?.Invoke(WaveParse.WaveList.waves);

        Tweens.KillAll();
        Rng.Seed(battle.Seed);
        ZRV.Player.FixedSeed = battle.Seed;
        var before = Scenes.Active;
        Scenes.Load(SceneNames.Battle);
        return WaitUntil(() => Scenes.Active != before && (IsPicking || IsShown("Tutorial")));
    }

    /// <summary>Clicks an offer of the open pick, counted from 1.</summary>
    public Driver Pick(int offer = 1) => Click($"PanelAbilitySelect/Offer{offer}");

    /// <summary>Closes the open pick without gaining anything, for a test that wants the bare deck.</summary>
    public Driver SkipPick()
    {
        Hud.panelAbilitySelect.OnDone();
        return Step();
    }

    /// <summary>Gives an account the battle's deck, and what it takes to enter.</summary>
    public static void Equip(Player player, BattleSetup battle)
    {
        player.TutorialStep = battle.Tutorial ? 0 : PastTheTutorial;
        player.Tower.Keys = Math.Max(player.Tower.Keys, 1);
        player.Stamina.Stored = Math.Max(player.Stamina.Stored, 30);
        for (var chapter = 1; chapter < battle.Chapter; chapter++)
            player.Chapters[chapter] = new() { Clears = 1 };

        var deck = player.Decks[0];
        foreach (var id in battle.Weapons)
            deck.Weapons[(id - 1) / WeaponsPerClass] = id;
        foreach (var (slot, id) in deck.Weapons.Index())
            player.Weapons[id] = new() { Level = battle.Levels?[slot] ?? battle.Level };
        deck.Castle = battle.Castle;
        player.Castles[battle.Castle] = battle.Levels?[^1] ?? battle.Level;
    }

    /// <summary>Sends a request and waits for it to succeed.</summary>
    Driver Ask(Action<QM.Http.HttpResponseCallback> request)
    {
        var code = 0;
        request((errorCode, _) => code = errorCode);
        WaitForServer();
        return code <= 0 ? this : throw Failure($"The server refused with {code}");
    }
}
