/*
 * Answers the date function that TimeController calls, as text it can parse, and refuses any other
 * module or function with a not-found failure.
 */
using System.Globalization;
using Thistlebrew.Engine.Timing;

namespace Thistlebrew.Game.Services.Cloud;

/// <summary>The default back-end, with its one function: the date, by the server's clock or else the machine's.</summary>
internal sealed class TimeFunctions(WebServer? server) : ICloudFunctions
{
    public const string Module = "TimeModule";
    public const string DateFunction = "Date";

    public async Task<string?> Call(string module, string function)
    {
        await Clock.NextFrame();
        if ((module, function) is not (Module, DateFunction))
            throw new CloudFunctionException(CloudFunctionException.NotFound, $"There is no function {module}.{function}");
        // Null means that there is no server or that it gave no date; only then does the machine's
        // clock stand in.
        var now = await ReadServerClock() ?? Clock.UtcNow;
        return now.ToString("O", CultureInfo.InvariantCulture);
    }

    private async Task<DateTime?> ReadServerClock()
    {
        try
        {
            return server is null ? null : (await server.ReadDate())?.UtcDateTime;
        }
        catch (IOException failure)
        {
            // Callers schedule another try only for a CloudFunctionException, so a network failure
            // must be turned into one.
            throw new CloudFunctionException(CloudFunctionException.Unavailable, failure.Message);
        }
    }
}
