using System.Text.Json;

namespace Thistlebrew.Workbench;

/// <summary>How every verb ends: one line of JSON and an exit code.</summary>
public static class Verdict
{
    public static int Report(bool succeeded, object figures)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return succeeded ? 0 : 1;
    }
}
