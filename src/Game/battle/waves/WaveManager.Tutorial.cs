namespace Matchkeep;

// A new account comes straight into the battle, so the machine itself asks for the first chapter's waves.
public sealed partial class WaveManager
{
    bool hasTutorialWaves;
    bool isTutorialRead;

    public void TutorialDone()
    {
        isTutorialRead = true;
        LeaveTutorial();
    }

    void BeginTutorial()
    {
        waveState = WaveState.TUTORIAL;
        QM.Http.Chapter.BeginGame(
            1,
            (errorCode, _) =>
            {
                hasTutorialWaves = errorCode <= 0;
                LeaveTutorial();
            }
        );
    }

    /// <summary>Without its waves the battle would be won at once, so the pages and the answer wait for each other.</summary>
    void LeaveTutorial()
    {
        if (waveState != WaveState.TUTORIAL || !hasTutorialWaves || !isTutorialRead)
            return;
        waveState = WaveState.SETUP;
        QM.Http.Account.IncreaseTutorialStep();
    }
}
