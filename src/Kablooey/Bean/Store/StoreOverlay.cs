/*
 * Holds the live objects that StoreTemplates.Overlay creates, so that StoreController can switch
 * and relabel them without knowing the layout; all must be supplied when it is built.
 */
namespace Kablooey.Beans;

/// <summary>The parts of the shop that <see cref="StoreController"/> works.</summary>
public sealed class StoreOverlay
{
    public required SceneObject StoreContainer { get; init; }
    public required Label CoinCounterStore { get; init; }
    public required UiButton FreeMoneyButton { get; init; }
    public required Label FreeMoneyCounter { get; init; }
    public required SceneObject FirstLaunchPopup { get; init; }
    public required ProductPopup BuyPopup { get; init; }
    public required SceneObject ErrorPopup { get; init; }
    public required UiGroup LoaderSpinner { get; init; }
}
