namespace Redoubt.Model.Documents;

/// <summary>The documents as a client reaches them. The tasks fault with a <see cref="BackendFault"/>.</summary>
public interface IDocumentDatabase
{
    Task<IReadOnlyList<Document>> QueryAsync(DocumentQuery query);

    /// <summary>The body may run more than once and on any thread: it touches nothing but the documents.</summary>
    Task<T> TransactAsync<T>(Func<IDocuments, T> body);
}
