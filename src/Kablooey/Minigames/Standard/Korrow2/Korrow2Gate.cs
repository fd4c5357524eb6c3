/*
 * Notes whether the walker stands on the crossing and, once told to open, brings the train past
 * before it releases him. The controller reads InSafeZone when his turn ends and calls Open if it
 * is true. OpenSequence then has the controller send the train, waits out its rush and raises both
 * booms, and the front signal's completion calls SafeToWalk.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A crossing. Its trigger is the safe zone; opened, it lets the train by and then turns green.</summary>
public sealed class Korrow2Gate : MinigamePart<Korrow2SceneController>, ITriggerHandler
{
    public const string RedLightIdle = "Ped_Crossing_Red_Light_Idle", GreenLightIdle = "Ped_Crossing_Green_Light_Idle";
    public const string GreenLightOpen = "Ped_Crossing_Green_Light_Open", GreenLightOpenTransition = "Ped_Crossing_Green_Light_Open_Transition";

    private const float TrainDelay = 0.25f;

    public required Skeleton FrontGate { get; init; }

    /// <summary>Held frozen at the start of its opening clip.</summary>
    public required Skeleton BackGate { get; init; }

    public bool InSafeZone { get; private set; }

    public void OnEnter(Collider other)
    {
        // The walker's collider is the one tagged Goal, so other colliders leave the flag alone.
        if (other.Tag == Tags.Goal) InSafeZone = true;
    }

    public void OnExit(Collider other)
    {
        if (other.Tag == Tags.Goal) InSafeZone = false;
    }

    public void Open() => Run(OpenSequence());

    public void GreenLightOpenComplete()
    {
        FrontGate.Play(GreenLightOpen, loop: false);
        Controller.SafeToWalk();
    }

    private IEnumerator OpenSequence()
    {
        yield return Wait.Seconds(TrainDelay);
        Controller.SendTrain();
        // SendTrain must come first: with no rush playing, this wait would end at once.
        yield return Wait.While(() => Controller.TrainRush.IsPlaying);
        FrontGate.Play(GreenLightOpenTransition, loop: false);
        FrontGate.WhenCompleted(GreenLightOpenComplete);
        Controller.Audio.PlayOneShot(Controller.GateSFX);
        Controller.Audio.PlayOneShot(Controller.GreenSFX);
        BackGate.TimeScale = 1;
    }
}
