namespace Matchkeep.Server;

/// <summary>A piece of work in the store's queue, whatever the type of its result.</summary>
interface IChange
{
    void Run(Database database);

    /// <summary>The work threw and was rolled back. Its caller hears why at <see cref="Finish"/>.</summary>
    void Undone(Exception reason);

    /// <summary>The commit is on disk.</summary>
    void Finish();

    /// <summary>The commit failed.</summary>
    void Fail(Exception reason);
}

/// <summary>Holds back the outcome of a piece of work until the commit that it belongs to is settled.</summary>
sealed class Change<T>(Func<Database, T> work)
    : TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously),
        IChange
{
    T result = default!;
    Exception? error;

    public void Run(Database database) => result = work(database);

    public void Undone(Exception reason) => error = reason;

    public void Finish()
    {
        if (error is null)
            SetResult(result);
        else
            Fail(error);
    }

    public void Fail(Exception reason) => SetException(reason);
}
