namespace Kablooey.Services;

/// <summary>The player's answer on being tracked. Only <see cref="Authorized"/> allows it.</summary>
public enum ConsentState { Unknown, Restricted, Denied, Authorized }

/// <summary>
/// Asks once whether outside services may track the player, and keeps the answer. With no dialog to ask in, the answer is no.
/// </summary>
public sealed class TrackingConsent : ComponentSingleton<TrackingConsent>
{
    public const string RESULT_PREF_KEY = "VN_PRIV_CONSENT_RESULT";

    private readonly Queue<Action<ConsentState>?> onStateRecieved = new();
    private bool isRunning;

    public ConfirmationDialogInterface InGamePrompt { get; } = new();
    public KeyedDataInterface KeyedDataContainer { get; } = new();

    public IKeyedData KeyedData
    {
        get => KeyedDataContainer.Interface ?? KeyedPlayerPrefs.Instance;
        set => KeyedDataContainer.Interface = value;
    }

    private ConsentState Answer
    {
        get => (ConsentState)KeyedData.ReadKeyedInt(RESULT_PREF_KEY, (int)ConsentState.Unknown);
        set => KeyedData.WriteKey(RESULT_PREF_KEY, (int)value);
    }

    /// <summary>Calls back with the answer: at once when it is known, otherwise when it arrives.</summary>
    public void PollTrackingConsent(Action<ConsentState>? callback)
    {
        if (!isRunning && Answer != ConsentState.Unknown)
        {
            callback?.Invoke(Answer);
            return;
        }

        onStateRecieved.Enqueue(callback);
        if (isRunning) return;
        if (Enabled && Object.IsActiveInScene) StartAsking();
        else Log.Error("TrackingConsent is unable to wait for the consent state, as this object is disabled");
    }

    public void ConfirmTracking() => Answer = ConsentState.Authorized;

    public void DeclineTracking() => Answer = ConsentState.Denied;

    protected override void OnEnable()
    {
        if (!isRunning && onStateRecieved.Count > 0) StartAsking();
    }

    protected override void OnDisable()
    {
        isRunning = false;
        StopTasks();
    }

    private void StartAsking()
    {
        isRunning = true;
        Run(Ask());
    }

    private IEnumerator Ask()
    {
        if (InGamePrompt.Interface?.ShowDialog(ConfirmTracking, DeclineTracking) != true)
        {
            Log.Error("TrackingConsent is unable to request tracking permission from the player. Assuming denied");
            DeclineTracking();
        }
        while (Answer == ConsentState.Unknown) yield return null;

        while (onStateRecieved.TryDequeue(out var callback)) Log.Guard(() => callback?.Invoke(Answer));
        isRunning = false;
    }

    public sealed class ConfirmationDialogInterface : SerialisableInterface<IConfirmationDialog>;

    public sealed class KeyedDataInterface : SerialisableInterface<IKeyedData>;
}
