using System.Text;

namespace Tolvane.Engine.Network;

/// <summary>
/// A request on its way, which the game polls from its own thread, typically in a routine:
/// <c>yield return request.Finished;</c>. Nothing about the reply shows until it is complete.
/// </summary>
public sealed class WebRequest
{
    private readonly CancellationTokenSource? cancellation;
    private readonly Task<WebReply>? sending;
    private readonly TimeSpan timeout;
    private WebReply? reply;
    private string? error;
    private string? text;
    private Func<bool>? isDone;

    /// <summary>A request that failed before it began.</summary>
    internal WebRequest(string failure) => Finish(new WebReply(0, []), failure);

    internal WebRequest(WebMessage message, IWebClient client)
    {
        timeout = message.Timeout;
        MaxBytes = message.MaxBytes;
        cancellation = new CancellationTokenSource(message.Timeout);
        try
        {
            sending = client.SendAsync(message, cancellation.Token);
        }
        catch (Exception exception)
        {
            sending = Task.FromException<WebReply>(exception);
        }
        Interlocked.Increment(ref inFlight);
        sending.ContinueWith(_ => Interlocked.Decrement(ref inFlight), TaskContinuationOptions.ExecuteSynchronously);
    }

    private static int inFlight;

    /// <summary>Requests sent whose reply has not yet come: a host that steps the game against a server may wait on it.</summary>
    public static int InFlight => Volatile.Read(ref inFlight);

    public int MaxBytes { get; }

    /// <summary>Whether it has ended, in success or failure.</summary>
    public bool IsDone => Poll() is not null;

    /// <summary>For a routine: waits until it is done.</summary>
    public Wait Finished => Wait.Until(isDone ??= () => IsDone);

    /// <summary>Why it failed, or null: no reply, a cancel, a time-out, a reply too long, or a status outside 200-299.</summary>
    public string? Error => Poll() is null ? null : error;

    /// <summary>The HTTP status; 0 until done, and when no reply came.</summary>
    public int Status => Poll()?.Status ?? 0;

    /// <summary>The reply's bytes, also for a failing status; empty until done.</summary>
    public byte[] Bytes => Poll()?.Body ?? [];

    /// <summary>The reply as UTF-8 text, without a byte order mark; empty until done.</summary>
    public string Text => Poll() is { } done ? text ??= Decode(done.Body) : "";

    /// <summary>Gives up on it. It is done at once, with an error; the reply, if one comes, is dropped.</summary>
    public void Cancel()
    {
        if (Poll() is not null) return;
        Finish(new WebReply(0, []), "Cancelled.");
        cancellation?.Cancel();
        // Whatever it ends in now concerns no one.
        sending?.ContinueWith(static sent => sent.Exception, TaskContinuationOptions.OnlyOnFaulted);
    }

    private static string Decode(byte[] body)
    {
        var bytes = body.AsSpan();
        return Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
    }

    private WebReply? Poll()
    {
        if (reply is null && sending is { IsCompleted: true }) TakeReply(sending);
        return reply;
    }

    private void TakeReply(Task<WebReply> sent)
    {
        cancellation?.Dispose();
        if (sent.IsCompletedSuccessfully)
        {
            var result = sent.Result;
            if (result.Body.Length > MaxBytes)
            {
                Finish(new WebReply(result.Status, []), new ReplyTooLongException(MaxBytes).Message);
            }
            else
            {
                Finish(result, result.Status is >= 200 and <= 299 ? null : $"HTTP {result.Status}");
            }
            return;
        }
        var exception = sent.Exception?.GetBaseException();
        Finish(new WebReply(0, []), exception switch
        {
            null or OperationCanceledException => $"No reply within {timeout.TotalSeconds:0.###} s.",
            _ => exception.Message,
        });
    }

    private void Finish(WebReply finalReply, string? failure)
    {
        reply = finalReply;
        error = failure;
    }
}
