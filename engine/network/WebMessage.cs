namespace Tolvane.Engine.Network;

/// <summary>A request to a server, as an <see cref="IWebClient"/> receives it.</summary>
/// <param name="Method">"GET", "POST" and so on.</param>
/// <param name="Address">An absolute http or https address, with any query already escaped.</param>
public sealed record WebMessage(string Method, string Address)
{
    public const int DefaultMaxBytes = 16 << 20;

    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>A longer reply is refused, and the request fails.</summary>
    public int MaxBytes { get; init; } = DefaultMaxBytes;

    /// <summary>How long the whole exchange may take before the request fails.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}

/// <summary>What came back.</summary>
/// <param name="Status">The HTTP status.</param>
/// <param name="Body">The reply's bytes, also for a status that means failure.</param>
public sealed record WebReply(int Status, byte[] Body);

/// <summary>
/// Carries requests to servers. The platform supplies one, so that tests can answer in its place.
/// Certificates are always checked.
/// </summary>
public interface IWebClient
{
    /// <summary>
    /// Sends the request and gives the reply. It may run on any thread and must not touch the game. A failure to get any
    /// reply, or one over <see cref="WebMessage.MaxBytes"/>, is an exception; a status that means failure is not.
    /// </summary>
    Task<WebReply> SendAsync(WebMessage message, CancellationToken cancellation);
}

/// <summary>A reply longer than the request allows.</summary>
public sealed class ReplyTooLongException(int maxBytes)
    : Exception($"The reply is longer than the limit of {maxBytes} bytes.");
