using System.Text.Json;

namespace Thistlebrew.Game.Services.Configuration.Remote;

/// <summary>The default remote-config service: the members of one flat JSON object.</summary>
internal sealed class JsonRemoteConfig(IConfigSource source) : IRemoteConfigService
{
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public Task SetDefaults(IReadOnlyDictionary<string, string> defaults)
    {
        _defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task Fetch(float timeLimit) => _fetched = Parse(await source.Read(timeLimit));

    public Task Activate()
    {
        _active = _fetched;
        return Task.CompletedTask;
    }

    public RemoteValue ValueOf(string key)
    {
        if (_active.TryGetValue(key, out var text))
            return new(ValueSource.Remote, text);
        return _defaults.TryGetValue(key, out text) ? new(ValueSource.Default, text) : new(ValueSource.Static, "");
    }

    // A nested object stays JSON text, so the keys that hold JSON can be written without escapes.
    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, string> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
            values[member.Name] = member.Value.ToString();
        return values;
    }
}
