namespace Tolvane.House;

/// <summary>
/// Runs server requests as routines of its node: each attempt waits for its answer, a failed one is retried after the
/// request's wait until its tries are spent, and exactly one of the two completions ends each request that went out.
/// No failure leaves it: each is a log line and a retry.
/// </summary>
public class UniversalServerNegotiator : Component
{
    /// <summary>Starts, or starts again, one request.</summary>
    public void Request(ServerRequest request)
    {
        request.Reset();
        if (!request.Run()) return;
        Log.Debug($"REQUEST {request}");
        Run(Attempt(request));
    }

    public virtual void Retry(ServerRequest request)
    {
        if (request.Tries < 1)
        {
            CompletionFailed(request);
            return;
        }
        Log.Debug($"     Retry : {request}");
        request.Tries--;
        request.Reset();
        Run(RetryAfterWait(request));
    }

    public virtual void CompletionSuccessfull(ServerRequest request)
    {
    }

    public virtual void CompletionFailed(ServerRequest request)
    {
    }

    private IEnumerator<Wait> Attempt(ServerRequest request)
    {
        if (request.Www is { } www) yield return www.Finished;
        try
        {
            if (request.Www?.Error is { Length: > 0 } error && !request.HandleError())
            {
                throw new InvalidOperationException($"Receive error : {error}");
            }
            request.SetData(request.Www?.Bytes);
            request.Completed();
            request.State = ServerRequestState.Completed;
            CompletionSuccessfull(request);
        }
        catch (Exception exception)
        {
            Log.Warning($"          Error : {request} {exception.Message}");
            request.State = ServerRequestState.Error;
        }
        if (request.State == ServerRequestState.Error) Retry(request);
    }

    private IEnumerator<Wait> RetryAfterWait(ServerRequest request)
    {
        yield return Wait.Seconds(request.RetryWait);
        Request(request);
    }
}
