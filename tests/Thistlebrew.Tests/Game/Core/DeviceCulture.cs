using System.Globalization;

namespace Thistlebrew.Tests.Game.Core;

/// <summary>Sets the device's culture until it is disposed of.</summary>
public sealed class DeviceCulture : IDisposable
{
    private readonly CultureInfo _earlier = CultureInfo.CurrentCulture;

    public DeviceCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    /// <summary>A dotless i, a Buddhist calendar and a decimal comma.</summary>
    public static TheoryData<string> Awkward => ["tr-TR", "th-TH", "de-DE"];

    public void Dispose() => CultureInfo.CurrentCulture = _earlier;
}
