using System.Net;
using System.Net.Sockets;

namespace Matchkeep.QM.PVP;

/// <summary>Notices the device moving to another network. Look-ups run in the background and never hold up a frame.</summary>
/// <param name="lookUp">Gives the device's address, or none when it cannot be known, which ends the watch for good.</param>
public sealed class AddressWatch(Func<Task<string?>> lookUp)
{
    const float Interval = 1;
    const float RestAfterChange = 10;

    Task<string?>? answer;
    string? _myIP;
    float timeCheckIP;
    bool skipCheckIP;

    public static Task<string?> GetMyIP() =>
        Task.Run(async () =>
        {
            try
            {
                return (await Dns.GetHostAddressesAsync(Dns.GetHostName())).LastOrDefault()?.ToString();
            }
            catch (Exception unknown) when (unknown is SocketException or ArgumentException)
            {
                return null;
            }
        });

    /// <summary>Takes the next address found as the one to compare with.</summary>
    public void Restart() => (answer, _myIP, timeCheckIP) = (null, null, Interval);

    /// <summary>Called each frame. True once for each change of address.</summary>
    public bool HasChanged(float seconds)
    {
        if (answer is null && !skipCheckIP && (timeCheckIP += seconds) > Interval)
            answer = lookUp();
        if (answer is not { IsCompleted: true, Result: var address })
            return false;

        var changed = _myIP is not null && address is not null && address != _myIP;
        (answer, _myIP, skipCheckIP) = (null, address, address is null);
        timeCheckIP = changed ? -RestAfterChange : 0;
        return changed;
    }
}
