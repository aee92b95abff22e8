/*
 * Sends signal 15 through libc's kill to a process that has not exited yet; the result is
 * discarded, so callers wait for the exit themselves.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Matchkeep.Tests;

/// <summary>Ends a process politely, which <see cref="Process.Kill()"/> cannot.</summary>
static class ProcessSignals
{
    const int Termination = 15;

    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            _ = Signal(process.Id, Termination);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);
}
