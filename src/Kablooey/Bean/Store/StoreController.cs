namespace Kablooey.Beans;

// PENDING: everything.
public sealed class StoreController : Common.Singleton<StoreController>
{
    public void UpdateCoinCounter() { }

    public void ShowCoinCounter() { }

    public void HideCoinCounter() { }
}
