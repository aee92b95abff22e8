namespace Matchkeep;

/// <summary>The step of the lobby's tutorial in which the first chest is opened.</summary>
static class ChestTutorial
{
    const int Step = 2;

    public static bool IsUnderWay => Account.tutorial_step == Step;

    /// <summary>Tells the server that the step is done, and goes on once it agrees.</summary>
    public static void Finish(Action then) =>
        QM.Http.Account.IncreaseTutorialStep(
            (errorCode, _) =>
            {
                if (errorCode > 0)
                    return;
                Account.tutorial_step = Step + 1;
                then();
            }
        );
}
