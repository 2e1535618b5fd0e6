/*
 * Unpacks receipts layer by layer and answers two questions: what the signed purchase data is, and
 * whether a subscription can be read from it. Parse, Text and Has all accept null, so a missing or
 * broken layer passes down the chain as null or false instead of throwing. It checks form alone:
 * the signature is handed back, not verified.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LadleLane.Game.Shop.Purchases;

/// <summary>Reads the store's receipts, in which each layer is a JSON text inside the one before.</summary>
public static class Receipts
{
    private const string NotEnough = "The product receipt does not contain enough information";

    /// <summary>The store's purchase data and its signature, or null if the receipt lacks either.</summary>
    public static (string Json, string Signature)? ReadSignedData(string? receipt)
    {
        var payload = Parse(Text(Parse(receipt), "Payload"));
        // The inner JSON is returned as the text it was, without being parsed.
        return Text(payload, "json") is { } json && Text(payload, "signature") is { } signature ? (json, signature) : null;
    }

    /// <summary>Whether the receipt carries what the reading of a subscription needs.</summary>
    public static bool CheckIfProductIsAvailableForSubscriptionManager(string receipt)
    {
        var envelope = Parse(receipt);
        // Only the keys are tested here. A "Payload" of null gets past this and is turned down
        // below, without a warning.
        if (!Has(envelope, "Store") || !Has(envelope, "Payload"))
            return Refuse(NotEnough);

        // The switch binds tighter than &&, so the store is looked at only once the payload has
        // proved to be text.
        return Text(envelope, "Payload") is { } payload && Text(envelope, "Store") switch
        {
            "GooglePlay" => HasTrialTerms(payload),
            "AppleAppStore" or "MacAppStore" => true,
            _ => false,
        };
    }

    /// <summary>
    /// Goes three texts deep: payload, then "json", then "developerPayload".
    /// </summary>
    private static bool HasTrialTerms(string payload)
    {
        if (Text(Parse(payload), "json") is not { } purchase)
            return Refuse($"{NotEnough}, the 'json' field is missing");
        if (Text(Parse(purchase), "developerPayload") is not { } developerPayload)
            return Refuse($"{NotEnough}, the 'developerPayload' field is missing");

        var terms = Parse(developerPayload);
        // Presence is what counts, not the value: "is_free_trial": false passes.
        return (Has(terms, "is_free_trial") && Has(terms, "has_introductory_price_trial"))
            || Refuse($"{NotEnough}, the product is not purchased using 1.19 or later");
    }

    /// <summary>
    /// Returns false every time, so a caller can log and refuse in one expression.
    /// </summary>
    private static bool Refuse(string reason)
    {
        Log.Warning(reason);
        return false;
    }

    private static bool Has(JsonObject? owner, string name) => owner?.ContainsKey(name) == true;

    /// <summary>
    /// A value that is not text gives null, as a missing one does: {"json": 5} has no text.
    /// </summary>
    private static string? Text(JsonObject? owner, string name) =>
        owner?[name] is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    /// <summary>
    /// Null, malformed JSON and valid JSON that is no object, such as [1], all give null.
    /// </summary>
    private static JsonObject? Parse(string? json)
    {
        try
        {
            return json is null ? null : JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
