namespace Matchkeep.qx;

/// <summary>The events that the socket raises by itself, and the reasons it gives for a disconnection.</summary>
public static class SocketEvent
{
    public const string Connect = "connect";
    public const string Disconnect = "disconnect";
    public const string Error = "error";

    public const string TransportClose = "transport close";
    public const string TransportError = "transport error";
}
