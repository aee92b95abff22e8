namespace Matchkeep.qx;

/// <summary>The game's one socket.io connection. Any thread may call it, and no call waits for the network.</summary>
public static class SocketIO
{
    static readonly Lock gate = new();
    static SocketLine? _socket;
    static volatile bool _isConnected;

    /// <summary>Opens a new socket, without handlers. They are added by <paramref name="listen"/>, before it can speak.</summary>
    public static void Connect(string url, string code, Action? listen = null)
    {
        lock (gate)
        {
            _socket = new(url);
            _isConnected = true;
            listen?.Invoke();
            _socket.Open();
        }
    }

    public static void Disconnect()
    {
        lock (gate)
        {
            _socket?.Close();
            _isConnected = false;
        }
    }

    /// <summary>Closes the socket without giving the connection up.</summary>
    public static void Release()
    {
        lock (gate)
            _socket?.Close();
    }

    /// <summary>A connection was opened and not yet given up; its transport may well be down.</summary>
    public static bool IsConnected() => _isConnected;

    public static void Emit(string eventName, string data)
    {
        lock (gate)
            _socket?.Emit(eventName, data);
    }

    public static void On(string eventName, Action<string> handler)
    {
        lock (gate)
            _socket?.On(eventName, handler);
    }
}
