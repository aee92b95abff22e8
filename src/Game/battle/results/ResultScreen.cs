namespace Matchkeep.QuillMere;

/// <summary>
/// What the three result screens share: each stays hidden until its end request is answered, shows the answer, and
/// leaves on a click, by way of the level-up panel when there is one.
/// </summary>
public abstract partial class ResultScreen<T> : MonoSingleton<T>
    where T : Component
{
    const float ArrivalInterval = 0.12f;

    /// <summary>The experience of a full level after the battle.</summary>
    protected abstract int NextMaxExp { get; }

    /// <summary>The variant of the wave that was played last; 0 when none was set up.</summary>
    protected static int WaveIndex => PlayerManager.Me.waveManager.newWaveInfo?.waveSubNumber ?? 0;

    /// <summary>Sends the mode's end request.</summary>
    public abstract void ShowResult();

    public void EndGameRes(int errorCode, string? data)
    {
        if (!this.Exists())
            return;
        wayOut.SetActive(errorCode > 0);
        if (errorCode > 0)
            return;

        UpdateResult();
        canvas.Faded(0).FadeGroupTo(1, 0.25f);
        foreach (var (index, part) in summary.Children.Index())
            part.Scaled(0).ScaleTo(1, 0.35f).After(index * ArrivalInterval).Eased(Ease.OutBack);
        GameSoundController.Play("ui_defeat_sound");
    }

    public void UpdateResult()
    {
        canvas.SetActive(true);
        qxUtil.SetAllTextWithLang(canvas);
        Fill();
    }

    public void OnTapToContinue()
    {
        if (levelupPanel.Node.IsActive || Account.maxExp >= NextMaxExp)
        {
            Leave();
            return;
        }
        levelupPanel.Level = Account.level + 1;
        levelupPanel.Node.SetActive(true);
    }

    public void OnDetail()
    {
        ShowDetails(true);
        detailPanel.Init();
    }

    public void OnShowResult() => ShowDetails(false);

    protected abstract void Fill();

    protected virtual void Leave()
    {
        // Left in the list, what the battle paid would come up again with the lobby's next grant.
        Reward.list.Clear();
        Scenes.Load(SceneNames.LoadingData);
    }

    protected void Celebrate(bool celebrates) => confetti.SetActive(celebrates);

    void ShowDetails(bool shown)
    {
        GameSoundController.Play("btn_normal");
        Celebrate(false);
        summary.SetActive(!shown);
        btnDetail.SetActive(!shown);
        detailPanel.Node.SetActive(shown);
        btnShowResult.SetActive(shown);
    }
}
