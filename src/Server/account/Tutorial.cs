namespace Matchkeep.Server;

/// <summary>The account's way through the tutorial.</summary>
sealed class Tutorial : Feature
{
    // The first battle is the whole tutorial, and the lobby's paged views stay dead below this step.
    const int LastStep = 3;

    public override void Map(Routes routes)
    {
        routes.Post("/account/increaseTutorialStep", Advance);
        routes.Post("/account/tutorialDone", Finish);
        routes.Post("/account/tuto_log", AcknowledgeLog);
    }

    public override void AddToInfo(Request request, JsonObject info)
    {
        info["tutorial_step"] = request.Player.TutorialStep;
        info["tutorial_reward"] = request.Tables.Account.TutorialGold;
    }

    static JsonObject Advance(Request request) => new() { ["step"] = request.Player.TutorialStep = LastStep };

    // A repeat succeeds and pays nothing: its first reply may have been lost, and the popup has no other way to close.
    static JsonObject Finish(Request request)
    {
        var player = request.Player;
        Prize[] due = player.TutorialRewardTaken ? [] : [Prize.Gold(request.Tables.Account.TutorialGold)];
        (player.TutorialStep, player.TutorialRewardTaken) = (LastStep, true);
        return Grant.Give(request, due).ToReply(request).With("step", LastStep);
    }

    // This server gathers no statistics.
    static JsonObject AcknowledgeLog(Request request) => [];
}
