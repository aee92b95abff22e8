namespace Matchkeep.Server;

/// <summary>The account's way through the tutorial.</summary>
sealed class Tutorial : Feature
{
    // The first battle is the whole tutorial, and the lobby's paged views stay dead below this step.
    const int LastStep = 3;

    /// <summary>The chapter that a new account is sent into.</summary>
    const int BattleChapter = 1;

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

    /// <summary>Whether a chapter battle begun now is the tutorial's, which has no lobby to fall back to.</summary>
    public static bool IsBattle(Player player, ChapterRow chapter) =>
        player.TutorialStep == 0 && chapter.Id == BattleChapter;

    /// <summary>An ended battle ends the tutorial too, even if the client never said that its pages were read.</summary>
    public static void EndBattle(Player player)
    {
        if (player.TutorialStep == 0)
            player.TutorialStep = LastStep;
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
