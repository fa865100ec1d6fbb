/*
 * Pairs a document's id with its JSON fields, which stay mutable inside the record.
 */
using Newtonsoft.Json.Linq;

namespace Redoubt.Model.Documents;

public sealed record Document(string Id, JObject Fields);
