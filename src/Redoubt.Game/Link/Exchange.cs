namespace Redoubt.Game.Link;

/// <summary>One message on its way to the backend, for a routine to wait on. An answer after the time limit is ignored.</summary>
public sealed class Exchange : IAwaited
{
    public const float TimeLimitSeconds = 10;

    readonly Task<string> answer;
    readonly float deadline = Time.RealNow + TimeLimitSeconds;

    public Exchange(BackendRequest request)
    {
        answer = GameBoot.Transport.SendAsync(request);

        // A fault that comes after we have stopped waiting must not count as an unobserved one.
        answer.ContinueWith(
            static faulted => faulted.Exception,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    public bool IsDone => answer.IsCompleted || Time.RealNow >= deadline;

    /// <summary>The answer's text; null after a fault or when time ran out.</summary>
    public string? Text => answer.IsCompletedSuccessfully ? answer.Result : null;

    public Exception? Fault => answer.Exception?.Flatten().InnerException;

    public FaultCode? Code => (Fault as BackendFault)?.Code;

    public string Problem => Fault?.Message ?? "The backend did not answer in time.";
}
