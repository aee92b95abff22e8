using System.Collections;

namespace Matchkeep;

// The start-up requests go out one after another. They fill the first half of the bar, and the next scene the second.
public sealed partial class LoadingData
{
    const float FullBarPause = 0.5f;

    /// <summary>The scene named at launch opens once, so that its way back leads to the lobby.</summary>
    static bool hasOpenedAskedScene;

    readonly Queue<Action<HttpResponseCallback?>> reqList = [];
    int totalLoadingCount;
    bool isAccountLoaded;

    public void OnLoading()
    {
        OnClear();

        // Behind the bar nobody feels it, and the scene just left would otherwise be collected in some later fight.
        GC.Collect();
        reqList.Enqueue(QM.Http.Account.Login);
        reqList.Enqueue(QM.Http.Account.GetInfo);
        reqList.Enqueue(QM.Http.Account.GetInfos);
        totalLoadingCount = reqList.Count;
        SendReq();
        StartRoutine(delayLoading());
    }

    public void OnClear() => MyLastResultInfo.Clear();

    static string NextScene()
    {
        if (LaunchOptions.Current.Scene is { } asked && !hasOpenedAskedScene)
        {
            hasOpenedAskedScene = true;
            return asked;
        }
        if (Account.IsTutorialDone)
            return SceneNames.Lobby;

        // The mode is still that of whichever account played last.
        GameController.gameType = GameController.GameType.CHAPTER;
        return SceneNames.Battle;
    }

    void SendReq()
    {
        if (reqList.TryDequeue(out var send))
        {
            send(OnRes);
            return;
        }
        Account.UpdateAccountUnlock();
        isAccountLoaded = true;
    }

    void OnRes(int errorCode, string? data)
    {
        if (CheckError(errorCode))
            return;

        if (HttpRequest._serviceState == HttpRequest.InService)
            SendReq();
        else if (Json.Parse(data).Has("maintenance", out var maintenance))
        {
            qxUtil.InitTMOffset(maintenance["tmOffset"].AsDouble);
            OpenPopupMaintenance(maintenance["timeTo"].AsText);
        }
    }

    IEnumerator delayLoading()
    {
        while (reqList.Count > 0)
        {
            loadingslider.Fill = 0.5f * (totalLoadingCount - reqList.Count) / totalLoadingCount;
            yield return null;
        }

        var load = Scenes.Load(NextScene());
        load.AllowActivation = false;
        while (load.Progress < SceneLoad.ReadyProgress || !isAccountLoaded)
        {
            loadingslider.Fill = 0.5f + 0.5f * load.Progress;
            yield return null;
        }

        loadingslider.Fill = 1;
        yield return Wait.Seconds(FullBarPause);
        load.AllowActivation = true;
    }
}
