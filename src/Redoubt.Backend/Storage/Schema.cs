/*
 * Builds the single SQL script that makes the tables and indexes, taking the key type and the JSON
 * expressions from the engine's Database. MakeTables runs it whenever a database is opened, and
 * each statement has IF NOT EXISTS, so a changed definition here does not alter a table or index
 * that is already there.
 */
namespace Redoubt.Backend.Storage;

static class Schema
{
    /// <summary>One index for each query in use: a group's members, open groups, battle logs, match-making.</summary>
    static readonly string[][] DocumentIndexes =
    [
        ["leagueId"],
        ["state", "seasonId", "league", "createdAt"],
        ["battleTime"],
        ["rdMatchMaking"],
    ];

    public static string For(Database database) =>
        $"""
            CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS players (
                user_id {database.KeyType} PRIMARY KEY, secret_hash TEXT NOT NULL, profile TEXT, notes TEXT);
            CREATE TABLE IF NOT EXISTS replies (
                user_id {database.KeyType} NOT NULL, request_id {database.KeyType} NOT NULL,
                reply TEXT NOT NULL, made_at BIGINT NOT NULL, PRIMARY KEY (user_id, request_id));
            CREATE INDEX IF NOT EXISTS replies_by_age ON replies (made_at);
            CREATE TABLE IF NOT EXISTS documents (
                collection {database.KeyType} NOT NULL, id {database.KeyType} NOT NULL,
                fields TEXT NOT NULL, PRIMARY KEY (collection, id));
            {string.Concat(DocumentIndexes.Select(fields => Index(database, fields)))}
            """;

    /// <summary>
    /// The collection leads because document queries fix it by equality. Only the first field goes
    /// into the name, as in documents_by_state, so a second list starting with the same field would
    /// be skipped as already existing.
    /// </summary>
    static string Index(Database database, string[] fields) =>
        $"CREATE INDEX IF NOT EXISTS documents_by_{fields[0]} ON documents (collection, "
        + string.Join(", ", fields.Select(field => QueryField.Named(field).Expression(database)))
        + ");";
}
