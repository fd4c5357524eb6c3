/*
 * Gives each common event parameter a default key string. The keys are public instance fields and
 * not constants, so one instance can be given other keys without affecting the rest, and code that
 * reads a field gets its present value.
 */
namespace Kablooey.Services;

/// <summary>The usual names of event parameters, for a back end that reports them by name.</summary>
public sealed class AnalyticDefaultParameters
{
    public string achievementId = "achievement_id";
    public string actionId = "action_id";
    public string amount = "amount";
    public string authorizationNetwork = "authorization_network";
    public string balance = "balance";
    public string currencyType = "currency_type";
    public string index = "index";
    public string itemId = "item_id";
    public string itemName = "item_name";
    public string itemType = "item_type";
    public string level = "level";
    public string messageId = "message_id";
    /// <summary>
    /// This is the only key that starts with an underscore; dropping it to match the others would
    /// change the key that readers of the field receive.
    /// </summary>
    public string name = "_name";
    public string network = "network";
    public string placementId = "placement_id";
    public string price = "price";
    public string recipientId = "recipient_id";
    public string rewarded = "rewarded";
    public string screenName = "screen_name";
    public string senderId = "sender_id";
    public string shareType = "share_type";
    public string socialNetwork = "social_network";
    public string stepIndex = "step_index";
    public string storeType = "store_type";
    public string transactionContext = "transaction_context";
    public string transactionId = "transaction_id";
    public string tutorialId = "tutorial_id";
}
