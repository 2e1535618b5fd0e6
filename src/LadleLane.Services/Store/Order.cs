using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace LadleLane.Services.Store;

/// <summary>One paid purchase. Times are in UTC, and only a subscription expires later than it was bought.</summary>
internal sealed record Order(string Id, string ProductId, DateTime BoughtAt, DateTime ExpiresAt, bool IsTrial, bool IsComplete)
{
    /// <summary>The receipt as its readers expect it: JSON texts inside JSON texts. Play money needs no more than a checksum for a signature.</summary>
    public string ToReceipt()
    {
        var terms = new JsonObject { ["is_free_trial"] = IsTrial, ["has_introductory_price_trial"] = false };
        var purchase = new JsonObject
        {
            ["orderId"] = Id,
            ["productId"] = ProductId,
            ["purchaseTime"] = new DateTimeOffset(BoughtAt).ToUnixTimeMilliseconds(),
            ["developerPayload"] = terms.ToJsonString(),
        }.ToJsonString();
        var payload = new JsonObject
        {
            ["json"] = purchase,
            ["signature"] = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(purchase))),
        };
        return new JsonObject { ["Store"] = "GooglePlay", ["TransactionID"] = Id, ["Payload"] = payload.ToJsonString() }.ToJsonString();
    }
}
