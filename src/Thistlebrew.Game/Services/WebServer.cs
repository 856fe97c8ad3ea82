using Thistlebrew.Game.Services.Configuration.Remote;

namespace Thistlebrew.Game.Services;

/// <summary>
/// The game's only use of the network: the configuration at a URL, and its host's clock. The URL may hold a key, so it is
/// never logged. Failures are <see cref="IOException"/>s.
/// </summary>
internal sealed class WebServer(Uri url) : IConfigSource
{
    private const float DateTimeLimit = 10;

    /// <summary>The server of an http or https address; null for any other text.</summary>
    public static WebServer? TryCreate(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? new(url) : null;

    public Task<string> Read(float timeLimit) => Ask(timeLimit, client => client.GetStringAsync(url));

    /// <summary>The Date header of the host's answer, whatever its status; null when it sends none.</summary>
    public Task<DateTimeOffset?> ReadDate() => Ask(DateTimeLimit, async client =>
    {
        using var answer = await client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
        return answer.Headers.Date;
    });

    // Even making a client loads enough code to drop frames, so all of it happens off the main thread.
    private static Task<T> Ask<T>(float timeLimit, Func<HttpClient, Task<T>> request) => Task.Run(async () =>
    {
        using var client = new HttpClient();
        client.Timeout = TimeSpan.FromSeconds(timeLimit);
        client.MaxResponseContentBufferSize = IConfigSource.MostBytes;
        client.DefaultRequestHeaders.CacheControl = new() { NoCache = true };
        try
        {
            return await request(client);
        }
        catch (Exception failure)
            when (failure is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            throw new IOException(failure.Message, failure);
        }
    });
}
