namespace Matchkeep.QM.Http;

/// <summary>What came back from one POST. When nothing did, it is a failure with an empty body.</summary>
readonly record struct Exchange(bool Succeeded, string Body)
{
    static readonly HttpClient Remote = new();

    // A proxy that the system names could not reach a server on this machine, and would be shown its keys.
    static readonly HttpClient Local = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Posts the form away from the main thread. The task never fails.</summary>
    public static Task<Exchange> PostAsync(string uri, Form form) =>
        Task.Run(async () =>
        {
            try
            {
                var address = new Uri(uri);
                using var content = new FormUrlEncodedContent(form);
                using var response = await (address.IsLoopback ? Local : Remote).PostAsync(address, content);
                return new Exchange(response.IsSuccessStatusCode, await response.Content.ReadAsStringAsync());
            }
            // A bad address, a dead line, a time-out and an unknown character set all mean the same to the player.
            catch (Exception error)
            {
                Log.Warning($"No answer from {uri}: {error.Message}");
                return new Exchange(Succeeded: false, "");
            }
        });
}
