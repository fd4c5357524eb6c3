/*
 * Lays out the meadow and gives the controller an arm to slide between two markers, along with the
 * sounds and the reaction to each click. During play the controller moves only the wrist;
 * per-frame callbacks stretch the sleeve after it and make the guard follow. Both endings run on a
 * separate rig with a guard, arm, bush and pot of its own, built partly by the same Guard and Arm
 * methods. The rainbow is the exception, being passed from the scenery into the finale so that the
 * fail clip can fade it.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The end of the rainbow on St Patrick's Day, where a long striped arm reaches out of a bush for the gold.</summary>
public sealed class GoldTrapScene : MinigameScene<GoldTrapController>
{
    private const double GuardSize = 1.25, Ground = -3.05, ReachY = -1.6;

    /// <summary>Units of arm that one sleeve sprite covers.</summary>
    private const float SleeveLength = 0.99f;

    /// <summary>
    /// The shoulder lies 1.3 to the left of the bush and at the height of the hand's path, so the
    /// sleeve stays level throughout play.
    /// </summary>
    private static readonly Vec2 PotPlace = (3.35, Ground), BushPlace = (-5.3, Ground), Shoulder = (-6.6, ReachY);
    private static readonly Vec2 ArmStart = (-3.7, ReachY), ArmEnd = (1.5, ReachY);

    /// <summary>
    /// This is 0.35, the same 1.15 behind the hand that the guard keeps in play, so the finale
    /// opens with him where a full reach would have drawn him.
    /// </summary>
    private static readonly double GuardX = ArmEnd.X - 1.15;

    /// <summary>Where the guard stands in the pot, from the pot's place, and where he lands when the bush throws him back out.</summary>
    private static readonly Vec2 InThePot = (0, 0.75);

    private const double FlungX = -3;

    private static readonly Sheet Art = Sheets.Get("GoldTrap");
    private static readonly Sound Meadow = Sfx.WindLoop.Volume(0.35);
    private static readonly Sound Bonk = Sfx.Bonk.Volume(0.7).With(Sfx.SqueakyToy, 0.25);
    /// <summary>
    /// One mix carries the whole winning scene, so its offsets follow the win clip: the laugh at
    /// 1.3, the jump at 1.75 and the landing among the coins at 2.2. Change them together.
    /// </summary>
    private static readonly Sound Surrender = BeanVoice.High.Ouch.With(Sfx.Whoosh, at: 0.4).With(Sfx.Rustle, at: 0.6)
        .With(Sfx.Whistle.Pitched(0.8), 0.5, at: 1.05).With(BeanVoice.Low.Laugh, at: 1.3).With(BeanVoice.Low.Hup, at: 1.75)
        .With(Sfx.Coins, 0.7, at: 2.2).With(Sfx.TaDa, 0.6, at: 2.3);
    /// <summary>
    /// These offsets follow the fail clip in the same way, with the strain at 0.7 as he pulls, the
    /// thud at 1.9 as he lands and the bonk at 2.3 as the coin hits him.
    /// </summary>
    private static readonly Sound Robbed = Sfx.Coins.Volume(0.7).With(BeanVoice.Low.Gasp, at: 0.1).With(BeanVoice.Low.Hup, at: 0.35)
        .With(BeanVoice.Low.Strain, 0.8, at: 0.7).With(Sfx.Whoosh, at: 1.2).With(Sfx.Rustle, at: 1.55).With(BeanVoice.Low.Oof, at: 1.6)
        .With(Sfx.Thud, at: 1.9).With(Sfx.Coin, at: 2.0).With(Sfx.Bonk, at: 2.3).With(BeanVoice.Low.Cry, 0.7, at: 2.45);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Hands Off My Gold", SubTitle = "Korrow", Order = 48, UnlockLevel = 2, Price = 300,
        Event = ThemedEventTypes.StPatties2021,
        InstructionsHeader = "Guard the gold!", InstructionsSubtitle = "Click fast to bonk the hand back",
        RequiredAccessibilities = [MinigameAccesibilityOptions.RapidTapping],
    };

    protected override GoldTrapController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var rainbow = set.Scenery.Sprite(Art["rainbow"], PotPlace + (-0.4, 0.2), scale: 1.05);
        set.Scenery.Sprite(Art["cloud"], (-2.2, 2.7)).Drift(-0.15);
        set.Scenery.Sprite(Art["cloud"], (4.6, 2.9), scale: 0.7).Drift(-0.1);
        set.Scenery.Sprite(Art["cloud"], (PotPlace.X - 4.2, 0.4), scale: 0.8).Bob((0.1, 0.06), 3);

        var guard = Guard(set.Field);
        // Play needs only the wrist, which the controller moves; the finale also takes the grip,
        // to swap the hand's picture.
        var (arm, _) = Arm(set.Field, ArmStart, Art["hand"]);
        set.Field.Sprite(Art["bush"], BushPlace).Sway(2, 1.7);
        var pot = set.Field.Group("Pot", PotPlace);
        pot.Sprite(Art["pot"]);
        Fx.Glitter(pot, (0, 1.6)).Sized(0.8);

        // The guard keeps up with the hand, one step behind it.
        guard.Object.EachFrame(() =>
        {
            // At the start the hand is at -3.7, which would put him at -4.85, so the lower limit
            // holds him at -4.2.
            var goal = Math.Clamp(arm.X - 1.15f, -4.2f, 1.2f);
            // The exponential closes the same share of the gap for the same time at any frame
            // rate, about 63% in a tenth of a second.
            guard.Object.X = Maths.Lerp(guard.Object.X, goal, 1 - MathF.Exp(-10 * Clock.Delta));
        });

        var audio = set.Stage.Group("Meadow").AddSound(Meadow, 0.5f);
        // The share of 0.35 counts twice per click: progress of 0.6 drops to 0.39 at once, then
        // slides on to about 0.25. The arrival is also put off by 0.35 of TimeOfLose, which is
        // 0.875 seconds at difficulty 0.
        return new()
        {
            difficultyTimeLimits = [5, 5, 5, 5, 5, 5],
            progressReductionPerTap = 0.35f,
            arm = arm,
            armStartTransform = set.Field.Group("Arm start", ArmStart),
            armEndTransform = set.Field.Group("Arm end", ArmEnd),
            Audio = audio, ResistSFX = Bonk, SuccessSFX = Surrender, FailureSFX = Robbed,
            Resisted = _ =>
            {
                guard.Play("whack", then: "guard");
                // The controller has already knocked the arm back when it raises this, so the
                // stars appear at the hand's new place.
                Fx.Stars(set.Field, arm.XY + (0.7, 0.3)).Sized(0.55);
            },
            TitleAnim = Hint.ClickFast(set.Field, (0.3, 1.4)).Object,
            CutsceneAnimation = Finale(set.Stage, rainbow),
        };
    }

    private static Bean Guard(SceneObject parent)
    {
        var guard = parent.Bean(Cast.Korrow, (-2.5, Ground + 0.45), GuardSize).WearHat(Art["hat"]);
        guard.Hold(Art["shillelagh"], angle: 30);
        guard.Cycle("guard", 0.8, c =>
        {
            c.Mood(0, Mood.Angry).Glance(0, (1, -0.4)).Feet(0, (0.42, 0.12), 10);
            c.HandR.Move(0, (1.05, 2.05)).Bob(0, 0.8, 0.06, 2);
            c.Body.Bend(0, 8).Breathe(0, 0.8, 0.03, 2).Bob(0, 0.8, -0.02, 2);
        });
        // The blow lands at 0.06 and the club is nearly back in its raised pose by 0.2, so the
        // return to the guard cycle hardly shows.
        guard.Clip("whack", 0.2, c =>
        {
            c.Mood(0, Mood.Angry).Glance(0, (1, -0.6));
            c.HandR.Move(0, (1.05, 2.2)).Move(0.06, (1.55, 0.95), Ease.InQuad).Move(0.2, (1.1, 1.95), Ease.OutBack);
            c.Body.Bend(0, 8).Bend(0.06, 18).Bend(0.2, 8).Squash(0.06, 0.06).Squash(0.2, 0);
        });
        guard.Play("guard");
        return guard;
    }

    /// <summary>A hand on a sleeve that stretches from the bush to wherever the hand goes.</summary>
    private static (SceneObject Wrist, SceneObject Grip) Arm(SceneObject parent, Vec2 at, Sprite hand)
    {
        var sleeve = parent.Group("Sleeve", Shoulder);
        sleeve.Sprite(Art["sleeve"]);
        var wrist = parent.Group("Hand", at);
        wrist.Sprite(Art["cuff"], (-0.05, 0));
        var grip = wrist.Sprite(hand, (0.05, 0));
        // The sleeve and the wrist share a parent, so their places can be subtracted directly. At
        // the start of play the reach is 2.9, a stretch of about 2.93 sleeves; the floor of 0.01
        // keeps the scale above zero if the two ever meet.
        sleeve.EachFrame(() =>
        {
            var reach = wrist.XY - sleeve.XY;
            sleeve.LocalScale = new Vec3(MathF.Max(0.01f, reach.Length / SleeveLength), 1, 1);
            sleeve.LocalAngle = MathF.Atan2(reach.Y, reach.X) * 180 / MathF.PI;
        });
        return (wrist, grip);
    }

    private static Skeleton Finale(SceneObject stage, SceneObject rainbow)
    {
        // Both clips open with the hand at ArmEnd, wherever play left the other one.
        var finale = stage.Rig("Finale").Off();
        var guard = Guard(finale.Object);
        guard.Object.X = (float)GuardX;
        var coin = finale.Sprite(Art["coin"], BushPlace + (0.4, 1.2)).Off();
        var (wrist, grip) = Arm(finale.Object, ArmEnd, Art["hand"]);
        var bush = finale.Sprite(Art["bush"], BushPlace);
        var pot = finale.Group("Pot", PotPlace);
        pot.Sprite(Art["pot"]);

        // Bonked once too often, the hand shakes its sore knuckles, flees, and waves a bandaged white flag from the bush, while the
        // guard climbs into the pot and sits on his gold.
        finale.Clip(WinClip, 2.7, c =>
        {
            // The flag is swapped in at 1.05, while the hand waits at the shoulder between its
            // flight and its return, so the change is not seen in the open.
            c.Of(grip).Swap(0, Art["hand-ouch"]).Swap(1.05, Art["hand-flag-sore"]);
            c.Of(wrist).Move(0, ArmEnd).Shake(0, 0.4, 0.07).Move(0.65, Shoulder + (0.3, 0), Ease.InBack).Wait(1.05)
                .Move(1.3, BushPlace + (0.9, 2.4), Ease.OutBack).Rock(1.3, 2.7, 14, times: 3);
            c.Of(bush).Shake(0.55, 0.9, 0.09).Shake(1.05, 1.3, 0.05);
            c.Of(guard).Play(0, "whack").Play(0.4, "point").Mood(0.4, Mood.Smug).Play(1.3, "laugh").Play(1.75, "jump")
                .Play(2.2, "proud").Mood(2.2, Mood.Smug).Squash(2.2, 0.25).Squash(2.35, 0, Ease.OutBack);
            // This moves the guard's object while the line above poses him. The hop takes from
            // 1.75 to 2.2, so it has to end on the squash and the coins.
            c.Of(guard.Object).Wait(1.75).Hop(2.2, PotPlace + InThePot, height: 1.6);
            c.Emit(0, Fx.Stars, ArmEnd + (0.7, 0.4)).Word(0.05, "OUCH!", (2.6, 0.6), size: 0.8).Word(0.6, "SCRAM!", (-1.5, 0.8));
            c.Emit(2.2, Fx.Coins, PotPlace + (0, 1.5)).Emit(2.3, Fx.Sparkles, PotPlace + (0, 2.2));
        });

        // The hand grabs the pot with the guard clinging on inside it, and drags both to the bush: the pot goes in, the guard
        // does not, and one coin comes back out for his trouble.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(grip).Swap(0, Art["hand-grab"]);
            c.Of(wrist).Move(0, ArmEnd).Move(0.3, ArmEnd + (0.5, 0.1)).Wait(0.7).Sway(0.7, 1.2, 0.12, 2)
                .Move(1.55, Shoulder + (0.6, 0.3), Ease.InBack);
            // The pot has the same sway and the same 1.55 arrival as the hand and the guard, so
            // the three move as one. If one is retimed, the pot slips out of the grip or from
            // under him.
            c.Of(pot).Move(0, PotPlace).Wait(0.7).Sway(0.7, 1.2, 0.12, 2).Rock(0.7, 1.2, 6, 2).Move(1.55, BushPlace + (0.6, 0.2), Ease.InBack)
                .Hide(1.55);
            c.Of(guard).Play(0, "startle").Mood(0, Mood.Shocked).Play(0.3, "jump").Play(0.7, "pull").Mood(0.7, Mood.Angry)
                .Play(1.55, "flattened").Mood(1.55, Mood.KnockedOut).Play(2.3, "dazed").Mood(2.3, Mood.Dizzy);
            c.Of(guard.Object).Wait(0.3).Hop(0.7, PotPlace + InThePot, height: 1.4).Sway(0.7, 1.2, 0.12, 2)
                .Move(1.55, BushPlace + (0.6, 0.2) + InThePot, Ease.InBack).Hop(1.9, (FlungX, Ground + 0.45), height: 0.9);
            c.Of(bush).Shake(1.5, 2.0, 0.1).Shake(1.95, 2.3, 0.05);
            // The coin starts hidden in the bush, falls on the guard at 2.3 with the word and
            // stars below, then bounces 0.9 to his right.
            c.Of(coin).Show(1.95).Hop(2.3, (FlungX, Ground + 1.2), height: 2).Spin(1.95, 2.3, 2).Hop(2.7, (FlungX + 0.9, Ground + 0.2), height: 0.6);
            c.Emit(0.7, Fx.Dust, PotPlace + (0, 0.1)).Emit(1.55, Fx.Puff, BushPlace + (0.6, 0.8), color: Palette.Green)
                .Word(1.9, "THWUMP!", (FlungX + 2.8, -1.1), size: 0.8).Emit(1.9, Fx.Dust, (FlungX, Ground + 0.2), size: 1.5);
            c.Word(2.3, "BONK!", (FlungX + 1.4, 1.9)).Emit(2.3, Fx.Stars, (FlungX, Ground + 1.0));
            // The rainbow stands outside this rig, so the fade acts on the scene's own one; the
            // key at 1.8 holds it at full strength until then.
            c.Of(rainbow).Fade(1.8, 1).Fade(2.6, 0.15);
        });
        return finale;
    }
}
