/*
 * Runs the tutorial one page at a time. Creation calls Init, which opens the first page if the
 * account's tutorial_step is 0, and each press of a page's button calls NextStep. After the last
 * page everything is hidden before onRead runs.
 */
namespace Matchkeep;

/// <summary>The illustrated pages that teach a new player the battle. The waves wait until the last is turned.</summary>
public sealed partial class UITutorial : Component
{
    readonly Action onRead;
    int step;

    public void Init()
    {
        Node.SetActive(true);
        boardTutorial.SetActive(true);
        if (Account.tutorial_step != 0)
            return;
        step = 0;
        stepObjects[step].SetActive(true);
    }

    public void NextStep()
    {
        GameSoundController.Play("btn_normal");
        stepObjects[step].SetActive(false);
        if (step + 1 < stepObjects.Length)
        {
            stepObjects[++step].SetActive(true);
            return;
        }
        boardTutorial.SetActive(false);
        Node.SetActive(false);
        onRead();
    }

    /// <summary>
    /// Counts from 0, so step 1 is the second page, the swap. Other values switch only the root
    /// node.
    /// </summary>
    public void ShowSteps(int isStep, bool show)
    {
        Node.SetActive(show);
        if (isStep == 1)
            stepObjects[isStep].SetActive(show);
    }

    protected override void OnCreated() => Init();
}
