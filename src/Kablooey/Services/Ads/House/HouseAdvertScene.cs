namespace Kablooey.Services;

// PENDING: the gags, the countdown and the close button.
/// <summary>Builds the house adverts.</summary>
public static class HouseAdvertScene
{
    public static HouseAdMediator Mediator() => new() { Adverts = [Advert], Banner = (parent, _) => parent.Child("Banner").Add(new UiButton()) };

    private static HouseAdvertController Advert(SceneObject parent) => parent.Child("Advert").Add(new HouseAdvertController());
}
