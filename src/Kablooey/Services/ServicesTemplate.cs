namespace Kablooey.Services;

/// <summary>Places the outside services, each with its local stand-in.</summary>
public static class ServicesTemplate
{
    /// <summary>Call it before placing whatever raises events or asks for adverts as it is created.</summary>
    public static void Build(SceneObject stage)
    {
        stage.Child("Diagnostics").Add(new DiagnosticsManager());
        stage.Child("Analytics").Add(
            new Analytics(Dispatcher()) { AutoInitState = AutoInitState.Create, AutoShutState = AutoShutState.Destroy });
        stage.Child("TrackingConsent").Add(new TrackingConsent());

        var adverts = stage.Child("AdManager");
        adverts.Add(new AdManager { Mediator = adverts.Add(HouseAdvertScene.Mediator()) });

        stage.Child("Attribution").Add(new TenjinManager());
        ServicePopups.Rate(stage.Canvas(Layers.Popups, "RatePopup"));
        ServicePopups.ShareStatus(stage.Canvas(Layers.Popups, "ShareStatusPopup"));
    }

    // The game's raisers write these keys with capitals.
    private static AnalyticsState Dispatcher() => new(
        new ServiceAnalytics(new LocalAnalyticsService()) { ScoreKey = "Score", CustomValueKey = "Value", CurrencyKey = "Currency" },
        new EngineAnalytics());
}
