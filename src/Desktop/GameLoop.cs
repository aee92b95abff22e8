namespace Matchkeep.Desktop;

/// <summary>Runs the engine in a window: events, a frame, a picture, and sleep until the next.</summary>
sealed class GameLoop(Window window)
{
    static readonly TimeSpan PausedPatience = TimeSpan.FromSeconds(0.2);

    readonly WindowEvents events = new(window);
    readonly FramePacer pacer = new();
    bool wantsAttention;
    string? sceneShown;

    /// <summary>Returns when the window is closed, the game quits or the condition holds.</summary>
    public void Run(Func<bool> until)
    {
        Device.RequestAttention = () => Volatile.Write(ref wantsAttention, true);
        try
        {
            Frame();
            Log.Info($"Window open: {window}");

            // Only now, because looking for a device can take long and must not delay the first picture.
            using var audio = AudioDevice.Open();
            Picture.Warm(Picture.AllIn(""));
            while (events.Dispatch() && !Runtime.QuitRequested && !until())
            {
                if (Interlocked.Exchange(ref wantsAttention, false))
                    window.Flash();
                if (window.IsMinimised != Runtime.IsPaused)
                    SetPaused(window.IsMinimised, audio);
                if (Runtime.IsPaused)
                    WindowEvents.Await(PausedPatience);
                else
                    Frame();
            }
        }
        finally
        {
            Log.Info("Window closing");
            Runtime.Shutdown();
        }
    }

    void Frame()
    {
        Runtime.Frame(pacer.NextFrame(Device.TargetFrameRate));
        window.SetTextEntry(Input.WantsText);
        Window.SetKeepAwake(Device.KeepAwake);
        window.Draw(Renderer.Draw);
        if (sceneShown != Scenes.Active.Name)
            Log.Info($"Scene: {sceneShown = Scenes.Active.Name}");
    }

    void SetPaused(bool paused, AudioDevice? audio)
    {
        Log.Info(paused ? "Paused" : "Resumed");
        Runtime.SetPaused(paused);
        audio?.SetPaused(paused);
        pacer.Restart();

        // No frame follows a pause to save what the game has just put away.
        Preferences.Save();
    }
}
