namespace Redoubt.Game.Link;

/// <summary>The backend's documents. A client may query its own battle logs, and has no transactions.</summary>
public sealed class RemoteDocuments : IDocumentDatabase
{
    public async Task<IReadOnlyList<Document>> QueryAsync(DocumentQuery query)
    {
        var answer = await GameBoot.Transport.SendAsync(BackendRequest.Documents(await TokenAsync(), query));
        return GameJson.Read<List<Document>>(answer) ?? [];
    }

    public Task<T> TransactAsync<T>(Func<IDocuments, T> body) =>
        Task.FromException<T>(new BackendFault(FaultCode.PermissionDenied, "Only the backend may run a transaction."));

    /// <summary>The current token, after a sign-in when there is none; null when that fails.</summary>
    public static Task<string?> TokenAsync()
    {
        var auth = BackendAuth.Current;
        if (auth.Token is { } token)
            return Task.FromResult<string?>(token);

        var (signIn, done) = (auth.SignIn(), new TaskCompletionSource<string?>());
        Timers.After(Wait.Until(() => signIn.IsDone), () => done.SetResult(auth.Token));
        return done.Task;
    }
}
