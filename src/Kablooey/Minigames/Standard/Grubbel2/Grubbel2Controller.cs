/*
 * Decides how the hive round ends and gives it its sounds. The flight code calls SoundTheDrop and
 * SetLossFlag when the hive lands, but Fail only when the landing clip is over. In between the
 * game still runs, so HandleTimeOut checks the flag as well as GameOver.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Walk under a beehive that is thrown up again and again, and catch it every time until the time is up.</summary>
public sealed class Grubbel2Controller : MiniGame
{
    private const float WinBuzzVolume = 0.5f, LossBuzzVolume = 0.35f, WinkVolume = 2;
    private const float WinkAt = 1.75f, LossBuzzAt = 0.75f;

    private bool _HasLost;

    public required Camera MainCamera { get; init; }
    public required Grubbel2Bean Bean { get; init; }
    public required SceneObject Nest { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound HiveTossSFX { get; init; }
    public required Sound HiveCatchSFX { get; init; }
    public required Sound HiveDropSFX { get; init; }
    public required Sound WinkSFX { get; init; }
    public required Sound WinBuzzSFX { get; init; }
    public required Sound LossBuzzSFX { get; init; }

    /// <summary>The hive is down: from now on the time running out wins nothing.</summary>
    public void SetLossFlag() => _HasLost = true;

    public void SoundTheDrop()
    {
        Audio.PlayOneShot(HiveDropSFX);
        After(LossBuzzAt, () => Buzz(LossBuzzSFX, LossBuzzVolume));
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Bean.Anim.TimeScale = 1;
    }

    protected override void HandleTimeOut()
    {
        if (!GameOver && !_HasLost) Win();
    }

    protected override void HandleVictory()
    {
        Buzz(WinBuzzSFX, WinBuzzVolume);
        PlayAfter(WinkAt, Audio, WinkSFX, WinkVolume);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        // The losing clip has the swarm strike from the right, so it is mirrored when the hive
        // fell to his left.
        if (Nest.X < Bean.Object.X) CutsceneAnimation!.Object.Mirrored();
        // Buzz sets the source looping, so the angry buzz needs this stop to end with the
        // cutscene.
        CutsceneAnimation!.WhenCompleted(Audio.Stop);
        base.HandleFailure();
    }

    private void Buzz(Sound sound, float volume)
    {
        Audio.Play(sound);
        (Audio.Loop, Audio.Volume) = (true, volume);
    }
}
