namespace Matchkeep;

/// <summary>A social network's store of profile pictures.</summary>
public interface ISocialPictures
{
    bool IsInitialised { get; }

    void Initialise(Action onDone);

    /// <summary>Answers with the picture at that path, or with null for any error.</summary>
    void Fetch(string path, Action<Picture?> onAnswer);
}

/// <summary>The desktop's sign-ins have no network behind them, and so no pictures.</summary>
public sealed class NoSocialPictures : ISocialPictures
{
    public bool IsInitialised => true;

    public void Initialise(Action onDone) => onDone();

    public void Fetch(string path, Action<Picture?> onAnswer)
    {
        Log.Info("Profile picture: not available");
        onAnswer(null);
    }
}
