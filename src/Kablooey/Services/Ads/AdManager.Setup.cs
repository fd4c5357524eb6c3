/*
 * Starts and closes the advert services. SetupAdServicesAsync builds the list and runs SetUp as a
 * coroutine, which waits for the answer on tracking, initialises the services, listens to them,
 * loads the first adverts and only then sets AreAdsReady. The list doubles as the sign that set-up
 * has begun, and its identity tells a waiting coroutine whether it is still wanted. If one service
 * fails to initialise, all are closed.
 */
namespace Kablooey.Services;

public sealed partial class AdManager
{
    // In order of priority; null until set-up starts, and again after closing.
    private List<IAdService>? adServices;
    /// <summary>
    /// Kept so that closing part-way through set-up can answer whoever is waiting, with false.
    /// </summary>
    private AsyncResult<bool>? _setup;

    /// <summary>What the last service, which is always there, plays its adverts through.</summary>
    public required IAdMediator Mediator { get; init; }

    public bool SetupAdsOnInit { get; init; } = true;

    public AdServiceInterface ExternalAdService { get; } = new();

    /// <summary>Set-up has begun; <see cref="AreAdsReady"/> says whether it has finished.</summary>
    public bool IsSetup => adServices is not null;

    public bool AreAdsReady { get; private set; }

    public override bool Initialise()
    {
        if (!base.Initialise()) return false;
        if (SetupAdsOnInit) SetupAdServicesAsync();
        return true;
    }

    public override void Shutdown()
    {
        base.Shutdown();
        CloseAdServices();
    }

    /// <summary>Initialises the services once the player's answer on tracking is known. Those given come before the scene's own.</summary>
    public AsyncResult<bool> SetupAdServicesAsync(AdManagerSettings? settings = null, params IAdService[] services)
    {
        if (IsSetup) return RefuseSetUp("AdManager is unable to setup Ad Service, service is already active");

        adServices = [.. services];
        if (ExternalAdService.Interface is { } external) adServices.Add(external);
        // Added last because ServiceFor takes the first match: a service that was passed in or set
        // in the scene wins for a type that both support.
        adServices.Add(new MaxAdsService(Mediator));
        if (adServices.Count == 0) return RefuseSetUp("AdManager couldn't determine an Ad Service to be used for handling calls");

        var result = _setup = new AsyncResult<bool>();
        Run(SetUp(adServices, settings ?? default, result));
        return result;
    }

    public void CloseAdServices()
    {
        foreach (var service in adServices ?? [])
        {
            // Detached before the shutdown, so that events raised while a service shuts down don't
            // reach the handlers. Removing a handler that was never attached does nothing, so this
            // also works before SetUp has reached Listen.
            StopListening(service);
            service.Shutdown();
        }
        (adServices, AreAdsReady, activeAdsMask) = (null, false, 0);
        _setup?.Complete(false);
    }

    public T? GetAdService<T>() where T : class, IAdService => adServices?.OfType<T>().FirstOrDefault();

    private static AsyncResult<bool> RefuseSetUp(string error)
    {
        Log.Error(error);
        return AsyncResult<bool>.CreateAlreadyFailed(error);
    }

    private IAdService? ServiceFor(AdType adType) => adServices?.Find(service => service.IsAdSupported(adType));

    private IEnumerator SetUp(List<IAdService> services, AdManagerSettings settings, AsyncResult<bool> result)
    {
        // Null means that no answer has come yet, which keeps waiting apart from a refusal
        // (false).
        bool? hasTrackingConsent = null;
        TrackingConsent.Instance.PollTrackingConsent(answer => hasTrackingConsent = answer == ConsentState.Authorized);
        while (hasTrackingConsent is null) yield return null;
        // During the wait the services may have been closed, or closed and set up anew with
        // another list. Either way this run is stale and must not touch the current one;
        // CloseAdServices has already completed its result.
        if (services != adServices) yield break;

        // Every service is tried even after one fails, so the log names all the failures at once.
        var failed = services.FindAll(service => !service.Initialise(new(settings, hasTrackingConsent.Value)));
        foreach (var service in failed) Log.Error($"Unable to initialise the identified ad service [{service}]");
        if (failed.Count > 0)
        {
            CloseAdServices();
            yield break;
        }

        services.ForEach(Listen);
        LoadFirstAdverts();
        AreAdsReady = true;
        result.Complete(true);
    }

    /// <summary>
    /// Asks the services directly, because the manager's own LoadAd refuses until AreAdsReady is
    /// set, and that happens after this returns.
    /// </summary>
    private void LoadFirstAdverts()
    {
        if (AdsOverrides.Instance is not { } policy)
        {
            Log.Error("AdsOverrides.Instance is null before attempting to use it");
            return;
        }
        foreach (var adType in ForAdsInMask(policy.InitialLoadAds))
        {
            if (ServiceFor(adType) is { } service) service.LoadAd(adType, "");
            else Log.Warning($"Defined initial load ad type {adType} is not supported by any loaded service");
        }
    }

    public sealed class AdServiceInterface : SerialisableInterface<IAdService>;
}
