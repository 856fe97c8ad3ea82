namespace Thistlebrew.Game.Services.Cloud;

/// <summary>Calls functions of the back-end by module and name.</summary>
public interface ICloudFunctions
{
    /// <summary>The function's answer. A failure worth another try is a <see cref="CloudFunctionException"/>.</summary>
    Task<string?> Call(string module, string function);
}

/// <summary>A call of a cloud function that failed.</summary>
public sealed class CloudFunctionException(int code, string message) : Exception(message)
{
    public const int NotFound = 404;
    public const int Unavailable = 503;

    public int Code { get; } = code;
}
