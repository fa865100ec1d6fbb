namespace Redoubt.Backend.Calls;

/// <summary>
/// The profiles that this backend stored last, already read, each with the very text that it stored. Another server, a
/// tool or an undone call may change a row at any time, so a profile serves again only while its row holds that text,
/// and it is lent to one call at a time, since the call changes it.
/// </summary>
sealed class ProfileCache(int capacity)
{
    readonly Lock turn = new();
    readonly Dictionary<string, LinkedListNode<Held>> byUser = [];
    readonly LinkedList<Held> byUse = [];

    /// <summary>The player's profile as the stored text reads, if this backend stored that text; it is no longer held.</summary>
    public Held? Take(string userId, string stored)
    {
        lock (turn)
        {
            if (!byUser.Remove(userId, out var node))
                return null;
            byUse.Remove(node);
            return node.Value.Text.Text == stored ? node.Value : null;
        }
    }

    /// <summary>Holds a profile that has just been stored, and forgets the one that was used longest ago.</summary>
    public void Keep(Held held)
    {
        lock (turn)
        {
            if (byUser.Remove(held.UserId, out var old))
                byUse.Remove(old);
            byUser[held.UserId] = byUse.AddFirst(held);
            if (byUser.Count <= capacity)
                return;

            var last = byUse.Last!;
            byUse.RemoveLast();
            byUser.Remove(last.Value.UserId);
        }
    }

    public sealed record Held(string UserId, ProfileText Text, GameData Profile);
}
