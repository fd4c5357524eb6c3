namespace Kablooey.Beans;

/// <summary>Tells analytics of things bought with coins.</summary>
public static class StorePurchases
{
    public static void Report(string itemId, Dictionary<string, object> data)
    {
        data["Currency"] = "Goods";
        Analytics.Instance.ItemAcquired(AcquisitionType.Soft, "Store", 1, itemId, "Item", null, null, data);
    }
}
