using System.Net;
using System.Net.Sockets;
using System.Text;
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Tests.Game.Services;

/// <summary>A real HTTP server on this machine that gives every request the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public const string Secret = "s3cret";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource _released = new();

    public required string Body { get; set; }
    public int Status { get; init; } = 200;
    public DateTimeOffset? Date { get; init; }

    /// <summary>Keeps every request waiting until <see cref="Release"/>.</summary>
    public bool Stalls { get; init; }

    /// <summary>Starts the server and a game that is pointed at it.</summary>
    public GameDriver StartGame(params string[] expectedErrors) => StartGame(new GameDriver(), expectedErrors);

    /// <summary>Starts the server, points the given game at it and starts that.</summary>
    public GameDriver StartGame(GameDriver game, params string[] expectedErrors)
    {
        _listener.Start();
        _ = Task.Run(Serve);
        var url = $"http://{_listener.LocalEndpoint}/config.json?key={Secret}";
        game.Options = game.Options with { RemoteConfig = url };
        Array.ForEach(expectedErrors, game.Log.Expect);
        return game.Start();
    }

    /// <summary>Plays on while the network works, with the game's clock all but stopped so that no time limit passes.</summary>
    public static void Await(GameDriver game, Func<bool> condition)
    {
        var frameSeconds = game.FrameSeconds;
        game.FrameSeconds = 0;
        for (var tries = 0; tries < 10_000 && !condition(); tries++)
        {
            Thread.Sleep(1);
            game.Step();
        }
        game.FrameSeconds = frameSeconds;
        Assert.True(condition());
    }

    public void Release() => _released.TrySetResult();

    public void Dispose()
    {
        Release();
        _listener.Dispose();
    }

    private async Task Serve()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        if (Stalls)
            await _released.Task;
        var date = Date is { } now ? $"Date: {now:R}\r\n" : "";
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Status\r\n{date}Connection: close\r\n\r\n{Body}"));
    }
}
