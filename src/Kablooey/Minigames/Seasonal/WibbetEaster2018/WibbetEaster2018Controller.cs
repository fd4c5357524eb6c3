namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Wibbet walks the Easter egg-and-spoon race. Tilting pushes the spoon sideways a little in every frame; keep the egg in it until
/// the time is up. An egg that falls wins nothing but an omelette.
/// </summary>
public sealed class WibbetEaster2018Controller : MiniGame
{
    /// <summary>Seconds into the failure: the crack, and the moment the steam rises off it.</summary>
    public const double CrackAfter = 1, RiseAfter = 1.5, RiseSeconds = 0.75;

    /// <summary>The height that the steam rises to before the loss is handed back.</summary>
    public const float FireTop = 9.5f;

    private ReplacedEnding? _ending;

    public required Camera MainCamera { get; init; }
    public required SceneObject Egg { get; init; }
    public required SceneObject Spoon { get; init; }

    /// <summary>What rises off the broken egg.</summary>
    public required SceneObject Fire { get; init; }

    public required SoundSource OtherAudio { get; init; }
    public required Sound EggCrackSplatSFX { get; init; }
    public required Sound DropSFX { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound LoseSFX { get; init; }

    /// <summary>Where the camera stands when nobody is walking.</summary>
    public Vec3 RestingView { get; set; }

    /// <summary>The egg is off the spoon: the drop is heard, and the race is lost.</summary>
    public void Dropped()
    {
        if (GameOver) return;
        OtherAudio.PlayOneShot(DropSFX);
        Fail();
    }

    protected override void HandleTimeOut() => Win();

    protected override void HandleVictory()
    {
        if (GameOver) return;
        HideTheRace();
        base.HandleVictory();
        OtherAudio.PlayOneShot(WinSFX);
    }

    /// <summary>The egg breaks on the path, and the loss is handed back once its steam has risen out of sight.</summary>
    protected override void HandleFailure()
    {
        _ending ??= new ReplacedEnding(this);
        if (CutsceneAnimation is not { } scene || !_ending.Begin()) return;
        Fire.Active = true;
        HideTheRace();
        _ending.Show(scene, FailureAnimation);
        OtherAudio.PlayOneShot(LoseSFX);
        PlayAfter(CrackAfter, OtherAudio, EggCrackSplatSFX);
        After(ReplacedEnding.RevealDelay, () => GameScene?.Active = false);
        After(RiseAfter, () => Fire.MoveYTo(FireTop, RiseSeconds).Eased(Ease.InQuad).Then(() => GoToNextGame(false)));
    }

    private void HideTheRace()
    {
        (Egg.Active, Spoon.Active) = (false, false);
        MainCamera.Object.Position = RestingView;
    }
}
