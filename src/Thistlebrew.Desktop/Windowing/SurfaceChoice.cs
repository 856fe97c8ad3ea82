namespace Thistlebrew.Desktop.Windowing;

/// <summary>Tells an OpenGL that rasterises in software, which costs far more than the CPU surface for one picture.</summary>
internal static class SurfaceChoice
{
    /// <summary>The environment variable that, set to <see cref="OpenGl"/>, keeps OpenGL where it runs in software.</summary>
    public const string Setting = "THISTLEBREW_RENDERER";

    public const string OpenGl = "opengl";

    // What rasterisers in software put in their renderer strings: Mesa's three, the one that browsers ship, and those of
    // Windows and macOS, which call themselves generic, basic or software.
    private static readonly string[] SoftwareMarks =
        ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "gdi generic", "basic render driver"];

    public static bool InsistsOnOpenGl => AsksForOpenGl(Environment.GetEnvironmentVariable(Setting));

    public static bool IsSoftware(string renderer) =>
        SoftwareMarks.Any(mark => renderer.Contains(mark, StringComparison.OrdinalIgnoreCase));

    public static bool AsksForOpenGl(string? setting) =>
        string.Equals(setting?.Trim(), OpenGl, StringComparison.OrdinalIgnoreCase);
}
