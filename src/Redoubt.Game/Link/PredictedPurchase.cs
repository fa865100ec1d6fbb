using Newtonsoft.Json.Linq;

namespace Redoubt.Game.Link;

/// <summary>
/// What a purchase's prediction changed: the wallet by how much, and the shop's records as they were. Put back when
/// the reply is lost, since the server may have sold nothing; the whole profile fetched next shows what it did.
/// </summary>
public sealed class PredictedPurchase
{
    readonly Dictionary<string, long> walletBefore;
    readonly JObject recordsBefore;
    Dictionary<string, long> change = [];

    /// <param name="records">The profile's members that the prediction changes, beside the wallet.</param>
    public PredictedPurchase(GameData profile, params (string name, object record)[] records)
    {
        walletBefore = new(profile.resources);
        recordsBefore = [];
        foreach (var (name, record) in records)
            recordsBefore[name] = GameJson.ToReplyToken(record);
    }

    /// <summary>Called once the prediction has been made.</summary>
    public void Made(GameData profile) =>
        change = profile
            .resources.Keys.Union(walletBefore.Keys)
            .Select(res => (res, delta: profile.resources.Get(res) - walletBefore.GetValueOrDefault(res)))
            .Where(entry => entry.delta != 0)
            .ToDictionary(entry => entry.res, entry => entry.delta);

    /// <summary>
    /// Takes back what the prediction added and spent, leaving what others did to the wallet since, and gives the
    /// records their state from before it.
    /// </summary>
    public void PutBack(GameData profile)
    {
        // A wallet fetched meanwhile may already be without it; the next one fetched is the server's either way.
        foreach (var (res, delta) in change)
            profile.resources.Set(res, Math.Max(0, profile.resources.Get(res) - delta));
        change = [];
        if (recordsBefore.Count > 0)
            ProfileMerge.Update(profile, GameJson.ReadReply<GameData>(recordsBefore)!, recordsBefore);
    }
}
