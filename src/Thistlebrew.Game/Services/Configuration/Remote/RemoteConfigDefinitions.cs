using Thistlebrew.Engine.Objects;

namespace Thistlebrew.Game.Services.Configuration.Remote;

/// <summary>Lets a scene carry tuning values for design tools. The game itself reads only <see cref="Config"/>.</summary>
public sealed class RemoteConfigDefinitions : Behaviour
{
    public IReadOnlyList<ConfigParameterBase> Parameters { get; init; } = [];
}

/// <summary>A value of any kind for design tools.</summary>
public abstract record ConfigParameterBase;

/// <summary>A typed value for design tools.</summary>
public abstract record ConfigParameter<T>(T Parameter) : ConfigParameterBase;

public sealed record FloatConfigParameter(float Parameter) : ConfigParameter<float>(Parameter);
public sealed record IntConfigParameter(int Parameter) : ConfigParameter<int>(Parameter);
public sealed record BoolConfigParameter(bool Parameter) : ConfigParameter<bool>(Parameter);
public sealed record StringConfigParameter(string Parameter) : ConfigParameter<string>(Parameter);
