using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Thistlebrew.Engine.Assets;

namespace Thistlebrew.Engine.Drawing;

/// <summary>An SVG file in content/art, named by its path there without the extension: "icons/coin".</summary>
public sealed partial class Picture
{
    private static readonly ConcurrentDictionary<string, Picture?> Known = new();

    private Picture(string address, Vector2 size) => (Address, Size) = (address, size);

    public string Address { get; }

    /// <summary>The size of its view box.</summary>
    public Vector2 Size { get; }

    internal string FilePath => PathOf(Address);

    public static Picture At(string address) =>
        Find(address) ?? throw new ContentException(PathOf(address), "the picture is missing");

    public static Picture? Find(string address) => Known.GetOrAdd(address, Open);

    /// <summary>The pictures in a folder of content/art and below it.</summary>
    public static IEnumerable<Picture> AllIn(string folder) =>
        ContentFolder.List($"art/{folder}", "*.svg").Select(path => At(path["art/".Length..^".svg".Length]));

    /// <summary>Has the picture rasterised in the background, so that it is there when first shown.</summary>
    public Picture Prepared()
    {
        RasterCache.Shared.Prepare(this);
        return this;
    }

    /// <summary>
    /// Has the picture rasterised in the background at <paramref name="zoom"/> times its own size, and keeps those pixels
    /// for as long as this is asked again at least once a second.
    /// </summary>
    public void KeepReady(float zoom = 1) => RasterCache.Shared.KeepReady(this, zoom);

    /// <summary>Whether pixels of it, at any size, are there to be drawn.</summary>
    public bool IsReady => RasterCache.Shared.HasAny(this);

    public override string ToString() => Address;

    private static string PathOf(string address) => $"art/{address}.svg";

    private static Picture? Open(string address)
    {
        if (!ContentFolder.Exists(PathOf(address)))
            return null;
        var box = ViewBox().Match(ContentFolder.Read(PathOf(address)));
        ContentException.ThrowUnless(box.Success, PathOf(address), "svg", "there is no viewBox");
        return new(address, new(Number(box.Groups[1]), Number(box.Groups[2])));

        static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""viewBox="[-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}
