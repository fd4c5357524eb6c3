/*
 * Builds the lane: five anchors overhead, the bucket with Jubbo beneath it, and a controller that
 * calls Candy for each new sweet. Candy also points Jubbo's gaze at the newest piece, and Fret
 * reads that gaze every frame to choose his mood. The Mouth box and its goal tag decide what
 * counts as a catch. Finale is one switched-off rig with a win clip and a fail clip over the same
 * props.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The churchyard lane on Halloween night, where the sweets come down from the trees and Jubbo has brought a bucket.</summary>
public sealed class JubboHalloweenScene : MinigameScene<JubboHalloweenController>
{
    private const float AnchorHeight = 4.1f, CandyFall = 0.45f, CandyRadius = 0.36f, JubboSize = 1.05f;

    /// <summary>
    /// The controller picks one of these five columns at random for each sweet.
    /// </summary>
    private static readonly double[] AnchorXs = [-4.8, -2.4, 0, 2.4, 4.8];
    /// <summary>
    /// The mouth is 1.5 wide and centred on the bucket. With a sweet's radius of 0.36, the two
    /// touch up to about 0.75 + 0.36 = 1.11 apart sideways.
    /// </summary>
    private static readonly Vec2 BucketStart = (0, -0.35), MouthAt = (0, 0.55), Mouth = (1.5, 0.45), Hold = (2.0, 3.6), HoldAt = (0, -1.0);
    private static readonly Vec2 JubboAt = (0, -3.05), FinalePlace = (-0.6, -3.35), MoundPlace = (2.4, -2.95);

    private static readonly Sheet Art = Sheets.Get("JubboHalloween");
    private static readonly Sound Caught = Sfx.Plop.With(Sfx.Rattle, 0.5).With(Sfx.Sparkle, 0.3);
    private static readonly Sound Feast = Sfx.Rattle.With(Sfx.Munch, at: 0.5).With(Sfx.Crunch, 0.8, at: 0.9).With(Sfx.Munch, at: 1.3)
        .With(Sfx.Gulp, at: 1.7).With(BeanVoice.High.Laugh, at: 1.9);
    private static readonly Sound Spooked = Sfx.Dig.With(Sfx.Ghost, 0.7, at: 0.4).With(Sfx.Snap, at: 0.9).With(BeanVoice.High.Scream)
        .With(Sfx.Whoosh, at: 0.5).With(Sfx.Bonk, at: 1.0).With(Sfx.Clatter, 0.8, at: 1.1);
    private static readonly Sound Rustle = Sfx.Rustle.Volume(0.4);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Sweet Drop", SubTitle = "Jubbo", Order = 67, UnlockLevel = 9, Price = 650,
        Event = ThemedEventTypes.Halloween2021,
        InstructionsHeader = "Catch every sweet!", InstructionsSubtitle = "Drag the bucket under the falling candy",
        RequiredAccessibilities = [],
    };

    protected override JubboHalloweenController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var audio = set.Stage.AddSound();

        var anchors = Array.ConvertAll(AnchorXs, x => set.Field.Group("Anchor", (x, AnchorHeight)));
        var pumpkin = set.Field.Group("Pumpkin", BucketStart);
        var jubbo = pumpkin.Bean(Cast.Jubbo, JubboAt, JubboSize);
        jubbo.Play("hold-up");
        pumpkin.Sprite(Art["bucket"], (0, 0.1)).Bob((0, 0.04), 0.8);
        // A sweet checks for this tag when it enters a collider. Without the tag nothing would be
        // caught and each sweet would count as missed on leaving the view.
        pumpkin.Group("Mouth", MouthAt).Tagged(Tags.Goal).With(new BoxCollider(Mouth.X, Mouth.Y) { IsTrigger = true });
        // A larger box around Jubbo and the bucket, 2.0 by 3.6. It has no goal tag, so a sweet
        // passing through it alone is not caught.
        pumpkin.Group("Grip", HoldAt).With(new BoxCollider(Hold.X, Hold.Y) { IsTrigger = true });
        pumpkin.Add(new JubboHalloweenPumpkin { GameCamera = set.Camera });
        Fret(jubbo, pumpkin);

        // The time limit is 7 seconds at each difficulty, so the pause between sweets sets the
        // challenge. A pause of 2 gives drops at about 0, 2, 4 and 6 seconds, as the first comes
        // as soon as play runs.
        return new()
        {
            difficultyTimeLimits = [7, 7, 7, 7, 7, 7],
            CandySprites = [Art["wrapped"], Art["lolly"], Art["corn"]],
            CandyPrefab = (anchor, sprite) => Candy(anchor, sprite, audio, jubbo),
            Anchors = anchors,
            Audio = audio,
            CandyBucketSFX = Caught, WinCandySFX = Feast, LoseSFX = Sfx.SadTrombone.Volume(0.7),
            TitleAnim = Hint.Drag(set.Field, BucketStart + (-1.2, 0), BucketStart + (1.2, 0)).Object,
            CutsceneAnimation = Finale(set.Stage, audio),
        };
    }

    /// <summary>Jubbo watches the newest sweet, and is frightened while it comes down beside the bucket rather than into it.</summary>
    private static void Fret(Bean jubbo, SceneObject pumpkin) => jubbo.Object.EachFrame(() =>
    {
        // The gaze may still point at a sweet that has been destroyed, so IsAlive is tested before
        // anything else is read from it. With the bucket at x 0, a sweet at x 2.4 and height 0.3
        // scares him; one at x 0.8 does not, since it can still touch the mouth.
        var astray = jubbo.Watches is { } sweet && sweet.IsAlive() && sweet.Active && sweet.Y < 0.5f && MathF.Abs(sweet.X - pumpkin.X) > 1;
        jubbo.Mood = astray ? Mood.Scared : Mood.Determined;
    });

    private static JubboHalloweenCandy Candy(SceneObject anchor, Sprite sprite, SoundSource audio, Bean jubbo)
    {
        // A gravity scale of 0.45 makes the sweets fall at under half the normal pull. The trigger
        // collider lets them pass through the bucket and each other.
        var piece = anchor.Group("Candy").With(new Body2D { GravityScale = CandyFall, AngularDrag = 0.5f, Spin = 60 })
            .With(new CircleCollider(CandyRadius) { IsTrigger = true });
        piece.Sprite(sprite);
        audio.PlayOneShot(Rustle);
        // Replaces the sweet he was watching, even if that one is still falling.
        jubbo.Watches = piece;
        return piece.Add(new JubboHalloweenCandy());
    }

    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var jubbo = finale.Bean(Cast.Jubbo, FinalePlace, JubboSize * 1.1);
        var bucket = finale.Sprite(Art["bucket"], FinalePlace + (1.25, 0.8), scale: 1.1);
        var pile = finale.Sprite(Art["pile"], FinalePlace + (1.25, 0.25), scale: 1.1);
        Vec2[] bits = [(-0.2, 0.1), (0.3, 0.2), (0.1, 0.4)];
        // Gives one sweet of each kind: x -0.2 makes the first "wrapped", height 0.4 makes the
        // third "corn", and the second, matching neither test, is the "lolly".
        var sweets = Array.ConvertAll(bits, bit => finale.Sprite(Art[bit.X < 0 ? "wrapped" : bit.Y > 0.3 ? "corn" : "lolly"],
            FinalePlace + (1.25, 1.4) + bit, scale: 0.7));
        var mound = finale.Sprite(Art["mound"], MoundPlace);
        var hand = finale.Sprite(Art["hand"], MoundPlace + (0, -0.6));
        var lost = finale.Sprite(Art["lolly"], MoundPlace + (0, 0.1), scale: 0.8, angle: 80);

        // A bucket full to the brim, and a sweet tooth that will not wait.
        finale.Clip(WinClip, 2.5, c =>
        {
            c.Cue(0, () => audio.PlayOneShot(Feast));
            // The grave props belong to the fail clip, so the win clip hides them from its first
            // moment. The fail clip does the same with the pile and the loose sweets.
            c.Of(mound).Hide(0);
            c.Of(hand).Hide(0);
            c.Of(lost).Hide(0);
            c.Of(bucket).Squash(0, 0.2).Squash(0.2, 0, Ease.OutBack).Jiggle(0.5, 2.0, 0.08, times: 4);
            c.Of(pile).Squash(0, 0.3).Squash(0.25, 0, Ease.OutBack);
            c.Of(jubbo).Play(0, "cheer").Mood(0, Mood.Joyful).Play(0.5, "eat").Mood(0.5, Mood.Chewing).Mood(1.7, Mood.Yum)
                .Play(1.9, "laugh");
            foreach (var (i, sweet) in sweets.Index())
            {
                // The sweets leave at 0.4, 0.8 and 1.2, each reaching his mouth and vanishing 0.3
                // later. "NOM!" at 0.75 follows the first bite at 0.7, and "NOM NOM!" at 1.55
                // follows the last at 1.5.
                var at = 0.4 + 0.4 * i;
                c.Of(sweet).Wait(at).Hop(at + 0.3, FinalePlace + (0.25, 1.75), height: 0.8).Spin(at, at + 0.3, 1).Hide(at + 0.3);
            }
            c.Word(0.75, "NOM!", FinalePlace + (-1.2, 2.9), size: 0.8).Word(1.55, "NOM NOM!", FinalePlace + (-2.7, 2.2), size: 0.7);
            c.Emit(1.9, Fx.Sparkles, FinalePlace + (0, 1.6));
        });

        // The missed sweet lands on a grave, and the grave keeps it; the bucket ends up somewhere unexpected.
        finale.Clip(FailClip, 2.6, c =>
        {
            // The controller adds its own losing sound over this one, 0.8 seconds after the loss.
            c.Cue(0, () => audio.PlayOneShot(Spooked));
            c.Of(pile).Hide(0);
            foreach (var sweet in sweets) c.Of(sweet).Hide(0);
            // The sweet rests on the mound until 0.4, then sinks and is gone by 0.7. The hand is
            // up by 0.45 and starts down at 0.6, so the two seem to go under together.
            c.Of(lost).Show(0).Move(0.4, MoundPlace + (0, 0.1)).Move(0.7, MoundPlace + (0, -0.7), Ease.InQuad).Hide(0.7);
            c.Of(hand).Wait(0.3).MoveY(0.45, MoundPlace.Y + 0.55, Ease.OutBack).Wait(0.6).MoveY(0.8, MoundPlace.Y - 0.7, Ease.InQuad);
            c.Of(mound).Jiggle(0.3, 0.8, 0.15);
            c.Of(jubbo).Play(0, "point").Mood(0, Mood.Hungry).Play(0.45, "startle").Mood(0.45, Mood.Scared).Play(1.2, "dazed")
                .Mood(1.2, Mood.Dizzy);
            // The bucket takes off as Jubbo startles at 0.45 and comes down above him at 1.0,
            // where the stars burst. His dazed pose waits until 1.2.
            c.Of(bucket).Wait(0.45).Hop(1.0, FinalePlace + (0, 3.0), height: 1.8).Spin(0.45, 1.0, 1.5);
            c.Word(0.5, "EEK!", FinalePlace + (-2.8, 2.6)).Emit(1.0, Fx.Stars, FinalePlace + (0, 3.0)).Word(1.05, "CLONK!", FinalePlace + (2.5, 3.0), size: 0.8);
            c.Emit(0.45, Fx.Dust, MoundPlace + (0, 0.2));
        });
        return finale;
    }
}
