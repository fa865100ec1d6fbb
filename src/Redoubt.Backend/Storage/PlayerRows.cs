namespace Redoubt.Backend.Storage;

/// <param name="Profile">Null until the player's first call.</param>
/// <param name="Reply">What the same request was answered with before.</param>
sealed record PlayerRow(string? Profile, string Notes, string? Reply);

/// <summary>Profiles and the replies that were made from them.</summary>
static class PlayerRows
{
    const string Update = "UPDATE players SET profile = @p1, notes = @p2 WHERE user_id = @p0";

    public static PlayerRow? Load(Sql sql, string userId, string requestId) =>
        sql.Rows(
                row => new PlayerRow(row[0] as string, row[1] as string ?? "{}", row[2] as string),
                """
                SELECT profile, notes, (SELECT reply FROM replies WHERE user_id = @p0 AND request_id = @p1)
                FROM players WHERE user_id = @p0
                """,
                userId,
                requestId
            )
            .SingleOrDefault();

    public static string? Profile(Sql sql, string userId) =>
        sql.Text("SELECT profile FROM players WHERE user_id = @p0", userId);

    public static void Store(Sql sql, string userId, string profile, string notes) =>
        sql.Execute(Update, userId, profile, notes);

    /// <summary>
    /// The profile is written first: of two calls that race, the later loses there and then finds the reply. Unless
    /// more follows, the transaction ends with it.
    /// </summary>
    public static void Store(Sql sql, string userId, PlayerRow row, string requestId, DateTimeOffset now, bool last)
    {
        const string Text =
            $"{Update}; INSERT INTO replies (user_id, request_id, reply, made_at) VALUES (@p0, @p3, @p4, @p5)";
        object[] values =
        [
            userId,
            (object?)row.Profile ?? DBNull.Value,
            row.Notes,
            requestId,
            row.Reply!,
            now.ToUnixTimeSeconds(),
        ];
        if (last)
            sql.ExecuteLast(Text, values);
        else
            sql.Execute(Text, values);
    }

    public static void Delete(Sql sql, string userId) =>
        sql.Execute("DELETE FROM replies WHERE user_id = @p0; DELETE FROM players WHERE user_id = @p0", userId);

    public static int ForgetReplies(Sql sql, DateTimeOffset before) =>
        sql.Execute("DELETE FROM replies WHERE made_at < @p0", before.ToUnixTimeSeconds());
}
