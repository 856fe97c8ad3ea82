namespace Thistlebrew.Game.Services.Analytics;

/// <summary>A named text, whole number or fraction that goes with an event.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);
    public AnalyticsParameter(string name, int value) => (Name, Value) = (name, value);
    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
