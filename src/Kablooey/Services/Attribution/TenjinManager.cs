namespace Kablooey.Services;

/// <summary>A service that counts installs and returns to the game.</summary>
public interface IAttributionService
{
    void Connect(string apiKey);
}

/// <summary>Tells the attribution service each time the game starts or resumes.</summary>
public sealed class TenjinManager : Common.Singleton<TenjinManager>
{
    public string TenjinAPIKey { get; init; } = GameSettings.Current.AttributionKey;

    public IAttributionService Service { get; init; } = new LocalAttributionService();

    protected override void OnFirstFrame() => Service.Connect(TenjinAPIKey);

    protected override void OnApplicationPaused(bool paused)
    {
        if (!paused) Service.Connect(TenjinAPIKey);
    }
}

/// <summary>Notes each connection, without its key, in a file of the data folder.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    public const string FileName = "analytics/attribution.jsonl";

    private readonly EventFile _file = new(FileName);

    public void Connect(string apiKey) => _file.Append("connect", ("version", CommonSettings.Load().Version), ("platform", Platforms.Current));
}
