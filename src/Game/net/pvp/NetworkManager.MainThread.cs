using System.Collections.Concurrent;

namespace Matchkeep;

// The road from the socket's and the timer's threads to the main thread, on which all game state is touched.
public sealed partial class NetworkManager
{
    readonly ConcurrentQueue<Action> _mainThreadStuffQ = [];

    /// <summary>From any thread: the work runs in the next frame, in the order of arrival.</summary>
    public void AddMainThreadStuff(Action work) => _mainThreadStuffQ.Enqueue(work);

    void RunMainThreadStuff()
    {
        while (_mainThreadStuffQ.TryDequeue(out var work))
            Guard.Run(work);
    }

    void OnMainThread(string eventName, Action<string> handler) => qx.SocketIO.On(eventName, Deferred(handler));

    /// <summary>A handler for any thread that does its work on the main one, unless the socket is replaced by then.</summary>
    Action<T> Deferred<T>(Action<T> handler)
    {
        var socket = socketNumber;
        return argument =>
            AddMainThreadStuff(() =>
            {
                if (socket == socketNumber)
                    handler(argument);
            });
    }
}
