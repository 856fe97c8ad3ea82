using Thistlebrew.Engine.Device;
using Thistlebrew.Engine.Objects;
using Thistlebrew.Game.Core.Stats;
using Thistlebrew.Game.Services.Configuration;

namespace Thistlebrew.Game.Ui.Localization;

/// <summary>Fills in one placeholder of a text each time it is enabled.</summary>
public abstract class ParameterInjector : Behaviour
{
    public string ParameterId { get; init; } = LocalizedParameter.DefaultKey;

    /// <summary>The text on this object or above it, unless another is given.</summary>
    public LocalizedText_Parameters Parameters { get => field ??= this.Require<LocalizedText_Parameters>(); init; }

    /// <summary>None when the key that it was given does not exist.</summary>
    protected abstract string? Value { get; }

    protected override void HandleEnabled()
    {
        if (Value is { } value)
            Parameters.SetParameter(ParameterId, value);
        else
            Log.Error($"{this} has nothing to put for {ParameterId}");
    }
}

/// <summary>Fills a placeholder with another localized text.</summary>
public sealed class LocalizedParameterInjector : ParameterInjector
{
    public required string LocalizedParameterKey { get; init; }

    protected override string Value => LocalizationController.GetText(LocalizedParameterKey);
}

/// <summary>Fills a placeholder with a tuning value.</summary>
public sealed class LocalizedTextExtension_ConfigInjector : ParameterInjector
{
    public required string ConfigKey { get; init; }

    // The value in force, not the compiled default: a text must not name a number that remote tuning has changed.
    protected override string? Value => Config.GetConfig(ConfigKey)?.CurrentText(ConfigKey);
}

/// <summary>Fills a placeholder with the current value of a stat.</summary>
public sealed class LocalizedTextExtension_StatInjector : ParameterInjector
{
    public required string StatKey { get; init; }

    protected override string? Value => AppData.Stats.GetValueOrDefault(StatKey)?.ToString();
}
