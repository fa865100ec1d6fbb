using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Documents;

/// <summary>Changes to single fields. The transaction makes each of them atomic.</summary>
public static class DocumentEdits
{
    extension(IDocuments documents)
    {
        /// <summary>Sets the given fields, creating the document when there is none.</summary>
        public void Merge(string path, JObject fields) =>
            documents.Set(path, Overlay(documents.Get(path) ?? [], fields));

        /// <summary>Sets the given fields of a document that must exist.</summary>
        public void Update(string path, JObject fields) =>
            documents.Set(path, Overlay(Existing(documents, path), fields));

        public void Increment(string path, string field, long by)
        {
            var fields = Existing(documents, path);
            fields[field] = ((long?)fields[field] ?? 0) + by;
            documents.Set(path, fields);
        }
    }

    static JObject Existing(IDocuments documents, string path) =>
        documents.Get(path) ?? throw new BackendFault(FaultCode.NotFound, $"There is no document {path}.");

    static JObject Overlay(JObject stored, JObject fields)
    {
        foreach (var (name, value) in fields)
            stored[name] = value;
        return stored;
    }
}
