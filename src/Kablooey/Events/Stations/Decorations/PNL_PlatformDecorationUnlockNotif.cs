/*
 * Runs the notice of a won decoration through two states. Show fills in the icon and name and
 * waits in Idle; a claim, by button or by going back, moves on to ShowingDecorationPFX. That state
 * hides the panel, finds the event's station and hands the decoration to the EffectChain, which is
 * then advanced in every update. When the last effect has had its time, the notice returns to
 * Idle, switches itself off and calls the callback it was given.
 */
namespace Kablooey.Events;

/// <summary>Announces a won decoration and, once it is claimed, lights it up on its station.</summary>
public sealed class PNL_PlatformDecorationUnlockNotif : Component
{
    private readonly EffectChain _chain = new();
    private readonly Dictionary<States, State> states;
    private readonly StateMachine statemachine;
    private Action? onClaimed;
    private ThemedEventTypes eventType;
    private EventUnlockableDetails? unlockObjDetails;

    public PNL_PlatformDecorationUnlockNotif()
    {
        states = new()
        {
            [States.Idle] = new(),
            [States.ShowingDecorationPFX] = new(_ => LightDecoration(), _ => FollowEffects()),
        };
        statemachine = new(states[States.Idle]);
    }

    public enum States { Idle, ShowingDecorationPFX }

    public required SceneObject visualsRef { get; init; }
    public required UiImage decorationIconRef { get; init; }
    public required UiButton claimButton { get; init; }
    public required UiImage darkenatorImg { get; init; }
    public required Label NameLabel { get; init; }
    public float timeToLingerOnDecorationPFX { get; init; } = 3;
    public float timeToLingerOnDecorationPFXSegments { get; init; } = 0.5f;
    public States currentState { get; private set; }

    /// <summary>
    /// Takes only platform decorations. For any other unlock type it returns false and changes
    /// nothing, so the caller can announce the reward in another way, and onClaimed is not kept.
    /// </summary>
    public bool TryShow(ThemedEventTypes themedEvent, EventUnlockableDetails unlockDetails, Action? onClaimed)
    {
        if (unlockDetails.unlockType != ThemedEventManager.UnlockType.PlatformDecoration) return false;
        Show(themedEvent, unlockDetails, onClaimed);
        return true;
    }

    public void Show(ThemedEventTypes themedEvent, EventUnlockableDetails unlockDetails, Action? onClaimed)
    {
        (eventType, unlockObjDetails, this.onClaimed) = (themedEvent, unlockDetails, onClaimed);
        decorationIconRef.Sprite = unlockDetails.Icon;
        NameLabel.Text = unlockDetails.DisplayName;
        // Back to Idle for each new notice, since BackPressed claims only from that state.
        ChangeState(States.Idle);
        ShowVisuals(true);
        Object.Active = true;
        SFXController.Instance.PlayVictoryClip();
    }

    public void OnClaimed() => ChangeState(States.ShowingDecorationPFX);

    /// <summary>Claims the decoration. Once that is done, its effects are left to finish.</summary>
    public void BackPressed()
    {
        // A second press while the effects play does nothing, as claiming again would start the
        // chain from its first effect.
        if (currentState == States.Idle) OnClaimed();
    }

    protected override void OnUpdate()
    {
        // Read again in each update, so that an icon which changes while the notice is up still
        // reaches the image.
        if (unlockObjDetails != null) decorationIconRef.Sprite = unlockObjDetails.Icon;
        statemachine.Update();
    }

    private void ChangeState(States state)
    {
        currentState = state;
        statemachine.ChangeState(states[state]);
    }

    private void ShowVisuals(bool shown) => visualsRef.Active = darkenatorImg.Object.Active = shown;

    private void LightDecoration()
    {
        // Only the panel and the dimmer go. The notice's own object stays active until
        // FollowEffects is done with the chain.
        ShowVisuals(false);
        // Stations are built switched off, so the search has to include inactive ones. If none
        // matches, the chain starts empty and the notice still closes after the linger time.
        var station = Scenes.FindAll<ThemedPlatformHandler>(includeInactive: true).Find(station => station.EventType == eventType);

        // The station may have been on show since before the decoration was won.
        station?.RefreshVisibleDecorations();
        _chain.Start(unlockObjDetails == null ? null : station?.GetDecorationWithID(unlockObjDetails.itemId), timeToLingerOnDecorationPFX);
    }

    private void FollowEffects()
    {
        _chain.Advance(timeToLingerOnDecorationPFX, timeToLingerOnDecorationPFXSegments);
        // The wait counts from the last effect, not from the claim. With the default times, three
        // effects are lit at about 0, 0.5 and 1 second, and the notice closes at about 4.
        if (_chain.HasMore || _chain.timeLingeredOnPFX < timeToLingerOnDecorationPFX) return;

        // Closed before the callback, which may show the next notice.
        ChangeState(States.Idle);
        Object.Active = false;
        onClaimed?.Invoke();
    }
}
