using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Documents;

/// <summary>
/// The documents as one transaction sees them. A path is "collection/id", and a collection may lie under a document.
/// A transaction that writes a document which another has changed meanwhile is run again from its start.
/// </summary>
public interface IDocuments
{
    DateTime ServerTime { get; }

    string NewId();

    JObject? Get(string path);

    IReadOnlyList<Document> Query(DocumentQuery query);

    /// <summary>Creates the document or replaces it whole.</summary>
    void Set(string path, JObject fields);

    void Delete(string path);
}
