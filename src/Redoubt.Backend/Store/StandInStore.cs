using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Redoubt.Backend.Store;

public enum ReceiptCheck
{
    /// <summary>Forged, or for another user or product.</summary>
    Invalid,

    /// <summary>Good, and now used up: grant the goods.</summary>
    Fresh,

    /// <summary>Good, but its goods were granted before.</summary>
    AlreadyHonoured,
}

/// <summary>Takes no money. A receipt is the order's id and a signature over the user, the product and that id.</summary>
sealed class StandInStore(SigningKeys keys, bool enabled)
{
    const int OrderIdLength = 24;
    const char Separator = '.';

    public StoreOrder Purchase(string userId, string? productId, Random random)
    {
        if (!enabled)
            throw new BackendFault(FaultCode.PermissionDenied, "The stand-in store is off on this server.");
        if (!Payload.IsIdentifier(productId))
            throw new BackendFault(FaultCode.InvalidArgument, "That is not a product's id.");

        var orderId = random.GetHexString(OrderIdLength, lowercase: true);
        return new(orderId, productId, Receipt(userId, productId, orderId));
    }

    public ReceiptCheck Redeem(IDocuments documents, string userId, string productId, string receipt)
    {
        var orderId = receipt.Split(Separator)[0];
        var expected = Receipt(userId, productId, orderId);
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(receipt), Encoding.UTF8.GetBytes(expected)))
            return ReceiptCheck.Invalid;

        var path = $"store_orders/{orderId}";
        if (documents.Get(path) is not null)
            return ReceiptCheck.AlreadyHonoured;

        documents.Set(path, new JObject { ["userId"] = userId, ["productId"] = productId });
        return ReceiptCheck.Fresh;
    }

    string Receipt(string userId, string productId, string orderId)
    {
        var signature = HMACSHA256.HashData(keys.Receipts, Encoding.UTF8.GetBytes($"{userId}\n{productId}\n{orderId}"));
        return orderId + Separator + Convert.ToHexStringLower(signature);
    }
}
