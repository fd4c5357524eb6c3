/*
 * Puts together the bottle game: the painted close-up with its leaks, the garden for the
 * cut-scenes, the sounds and the controller. Build makes a leak for each place and hands the list
 * to the controller, which opens them in random order. The alarm is added last, since it watches
 * the controller's own list of open holes.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Tarv's barbecue. Headbanging beside a gas bottle is unwise with hair like that.</summary>
public sealed class BBQLeakScene : MinigameScene<BBQLeakSceneController>
{
    /// <summary>
    /// Nine places are enough for the five holes of the hardest difficulty, as a place is used only
    /// once in a game.
    /// </summary>
    private static readonly Vec2[] HolePlaces =
        [(-1.9, 0.5), (-0.3, 0.75), (1.4, 0.7), (3, 0.4), (-2, -1.3), (-0.6, -1.9), (0.5, -0.6), (1.7, -1.85), (3.1, -1.2)];

    private static readonly Sheet Art = Sheets.Get("BBQLeak");
    private static readonly ParticleStyle Fumes = StreamStyles.Soot with
    {
        Colors = [BBQLeakCutScenes.Gas],
        EndColor = Color.White,
        Life = (0.4, 0.6),
        Spread = 70,
        Speed = (1.2, 1.8),
    };

    private static readonly Sound Hiss = Sfx.SprayLoop, Burst = Sfx.Cork.With(Sfx.Steam, 0.5), Plugged = Sfx.Squeak.With(Sfx.Plop);
    /// <summary>
    /// Three short chords 0.25 apart go with the headbangs of the intro, the clang at 0.85 with the
    /// blow on the bottle, and the cork at 1.15 with the last hole.
    /// </summary>
    private static readonly Sound Headbanging = Synth.Saw(0.22, 82, 82).With(Synth.Saw(0.22, 123, 123)).Drive(5)
        .LowPass(2200).Decay().Repeat(3, 0.25)
        .With(Sfx.Clang, at: 0.85).With(Sfx.Cork, at: 1.15).With(BeanVoice.Low.UhOh, at: 1.2);
    private static readonly Sound Served = Sfx.Inflate.Cut(0.6).With(Sfx.Cork.Repeat(3, 0.25), at: 0.6)
        .With(Sfx.Plop.Repeat(3, 0.25), at: 1.2).With(Sfx.TaDa, at: 1.9);
    /// <summary>
    /// The offsets follow the fail clip: match at 0.4, blast at 0.9, lid at 1.95.
    /// </summary>
    private static readonly Sound BlownUp = Sfx.Sniff.With(Sfx.Match, at: 0.4).With(Sfx.Explosion, at: 0.9)
        .With(Sfx.Clang, at: 1.95).With(BeanVoice.Low.Cough, at: 2.2);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Grill Seeker", SubTitle = "Tarv", Order = 35, UnlockLevel = 8, Price = 600,
        InstructionsHeader = "Plug the leaks!", InstructionsSubtitle = "Click each hole to leave a finger on it",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Micromanagement],
    };

    protected override BBQLeakSceneController Build(Set set)
    {
        // The bottle is too large to blend in every frame, so it is painted into the backdrop.
        set.Field.Sprite(Art["close-up"]);
        set.Field.Sprite(Art["needle"], (2.2, 2.2)).Sway(5, 0.2);
        var cook = set.Field.Bean(Cast.Tarv, (-4.75, -3), scale: 1.25);
        List<CoverObjectBehaviour> holes = [.. HolePlaces.Select(at => Leak.Build(set.Field, at, Art["hole"], Art["jet"], Art["seal"], Fumes))];
        set.Field.Group("Fingers").Add<RestingFingers>();

        var audio = set.Stage.AddSound();
        var garden = set.Stage.Sprite(Art["garden"]).Off();
        var game = new BBQLeakSceneController
        {
            difficultyTimeLimits = [4.5f, 5.6f, 5, 5.4f, 4.9f, 5],
            MainCamera = set.Camera, PossibleHoles = [.. holes],
            CutSceneObject = garden, CutsceneAnimation = BBQLeakCutScenes.Build(set.Stage, Art), IntroAnimationName = BBQLeakCutScenes.Intro,
            Audio = audio, HoleSpawnSFX = Burst, HoleCoverSFX = Plugged, IntroSFX = Headbanging, WinSFX = Served, LoseSFX = BlownUp,
        };
        // Passes the list that OpenHole adds to, not a snapshot, which would be empty at this
        // point.
        set.Field.Group("Alarm").Add(new LeakAlarm(game.SpawnedHoles, cook, Hiss));
        return game;
    }
}
