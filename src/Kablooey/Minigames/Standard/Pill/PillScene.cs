/*
 * Builds the cabinet game, in which the player picks the bottle with a good year for a sick
 * visitor. Build lines up bottles, press areas and year labels by one shared slot number, and
 * gives the controller a Picked callback that dresses a carried bottle as the chosen one. The
 * dosing rig holds the swallowing clip ready, and the finale cures the patient or blows him up.
 * Both rigs act on the same bean that stands in the game.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A visitor from space has caught the spots, and the bathroom cabinet has not been cleared out in a while.</summary>
public sealed class PillScene : MinigameScene<PillSceneController>
{
    private const string SwallowClip = "swallow";
    private const double BottleMiddle = 0.95;

    private static readonly Vec2 PatientPlace = (4.4, -3.1), Dosing = (3.15, -0.2);
    /// <summary>
    /// The index is the slot number, which also picks the bottle's picture.
    /// </summary>
    private static readonly Vec2[] Shelves = [(-2.3, -2.2), (-0.5, -2.2), (1.3, -2.2), (-0.5, 0.2), (-2.3, 0.2), (1.3, 0.2)];
    private static readonly Color Peaky = Color.Rgb(0xcfe08a);

    private static readonly Sheet Art = Sheets.Get("Pill");
    private static readonly Sound Dose = Sfx.Cork.With(Sfx.Rattle.Cut(0.35), at: 0.25).With(Sfx.Gulp, at: 0.75);
    /// <summary>
    /// Timed for the win clip: the pops start at 0.55 as the spots fly off, the cheer comes with
    /// the word at 0.7, and the fanfare with the landing at 1.1.
    /// </summary>
    private static readonly Sound Cured = Sfx.PowerUp.Cut(0.55).With(Sfx.PopSmall.Repeat(5, 0.06), at: 0.55)
        .With(BeanVoice.High.WooHoo, at: 0.7).With(Sfx.TaDa, at: 1.1);
    /// <summary>
    /// Timed for the fail clip: swelling until 0.9, air let out from 1 as the whirl starts, and the
    /// splat at 2.1 when he lands.
    /// </summary>
    private static readonly Sound Blown = Sfx.Inflate.Cut(0.9).With(Sfx.Deflate, at: 1).With(Sfx.Raspberry, at: 1.2).With(Sfx.Splat, at: 2.1);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Best Before", SubTitle = "Ulbo", Order = 33, UnlockLevel = 7, Price = 550,
        InstructionsHeader = "Check the date!", InstructionsSubtitle = "Click the bottle that has not expired yet",
    };

    protected override PillSceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["spider"], (3.2, 2.7)).Bob((0, 0.15), period: 2.6);
        var calendar = set.Scenery.Sprite(Art["calendar"], (-4.85, 2.3)).Sway(1.5, period: 3);
        var year = Year(calendar, (0, -1.62), size: 78);

        var bottles = Shelves.Select((place, i) => set.Field.Sprite(Bottle(i), place + (0, BottleMiddle))).ToArray();
        // Press areas are groups beside the bottles, not inside them, and so do not follow a
        // bottle that moves. At 1.7 by 2.1 they fit places 1.8 apart across and 2.4 apart upwards
        // without overlapping.
        var slots = bottles.Select(bottle => set.Field.Group("Slot", bottle.LocalPosition)
            .With(new BoxCollider(1.7f, 2.1f) { IsTrigger = true })
            .Add(new PillBottle { Text = BottleYear(bottle) })).ToArray();

        var patient = set.Field.Bean(Cast.Ulbo, PatientPlace, scale: 1.5).Wear(BeanSlots.Mask, Art["spots"]);
        patient.Stain = Peaky;
        patient.Play("queasy");

        var dosing = set.Field.Rig("Dosing");
        var carried = dosing.Group("Carried").Off();
        // Picture 0 and the empty year last only until Picked copies those of the chosen bottle.
        var taken = carried.Sprite(Bottle(0));
        var takenYear = BottleYear(taken);
        Swallow(dosing, patient, taken);

        return new()
        {
            difficultyTimeLimits = [7, 6.5f, 5.5f, 5.5f, 4.5f, 4.2f],
            PillSlots = slots, CustcenePills = bottles, CalendarText = year, Animation = dosing,
            Picked = slot =>
            {
                (taken.Get<SpriteView>().Sprite, takenYear.Text) = (Bottle(slot), slots[slot].Text.Text);
                (carried.Active, carried.Position) = (true, bottles[slot].Position);
                // Has to follow the line that sets the position, or the bottle would set out from
                // the wrong place.
                carried.MoveTo(Dosing, 0.25);
                Fx.Ring(set.Field, carried.XY);
            },
            disableGameSceneOnFinish = false,
            CutsceneAnimation = Finale(set.Stage, patient),
            Audio = set.Stage.AddSound(), SelectSFX = Dose, SuccessSFX = Cured, FailSFX = Blown,
        };
    }

    private static Sprite Bottle(int slot) => Art[$"bottle-{slot}"];

    private static Label BottleYear(SceneObject bottle) => Year(bottle, (0, -0.36), size: 48);

    private static Label Year(SceneObject parent, Vec2 at, float size) => parent.Group("Year", at)
        .Add(new Label("", size) { Color = Palette.Ink });

    private static void Swallow(Skeleton dosing, Bean patient, SceneObject bottle)
    {
        var pill = dosing.Sprite(Art["capsule"], (3.7, -0.3));
        dosing.Clip(SwallowClip, 1.05, c =>
        {
            c.Of(bottle).Turn(0.35, -75).Scale(0.3, 0.7).Shake(0.3, 0.55).Wait(0.75).Scale(0.9, 0, Ease.InBack);
            // Leaves the bottle at 0.4 and reaches the mouth at 0.72, when the chewing starts.
            c.Of(pill).Show(0.4).Wait(0.4).Hop(0.72, (4.4, -1.5), height: 1).Spin(0.4, 0.72, 1.5).Hide(0.72);
            c.Of(patient).Play(0.05, "idle").Mood(0.05, Mood.Hungry).Tell(0.2, bean => bean.GripL = bottle)
                .Mood(0.72, Mood.Chewing).Tell(0.85, bean => bean.GripL = null).Jiggle(0.72, 1.05, 0.12);
        }).Play(SwallowClip);
        // Holds the clip still until the time scale is raised; the rig goes to the controller as
        // its Animation.
        dosing.TimeScale = 0;
    }

    /// <summary>
    /// The clips move the game's own patient, so the field has to stay on, which is why Build sets
    /// disableGameSceneOnFinish to false.
    /// </summary>
    private static Skeleton Finale(SceneObject stage, Bean patient)
    {
        var finale = stage.Rig("Finale").Off();

        // The spots are shaken clean off, and land on the wall.
        var spots = finale.Sprite(Art["shed-spots"], (4.3, 0.9));
        finale.Clip(WinClip, 2.5, c =>
        {
            c.Of(patient).Play(0, "shiver").Mood(0, Mood.Straining).Shake(0, 0.55, 0.1).Squash(0.5, 0.25).Squash(0.62, 0, Ease.OutBack)
                .Stain(0.55, null).Tell(0.55, bean => bean.Wear(BeanSlots.Mask, null)).Play(0.55, "cheer").Play(1.2, "disco")
                .Wait(0.55).Hop(1.1, (3.9, -3.1), height: 1.1);
            c.Of(spots).Pop(0.55);
            c.Emit(0.55, Fx.Sparkles, (4.4, -1.2), size: 2).Emit(1.1, Fx.Confetti, (1.5, -2), size: 1.5).Emit(1.1, Fx.Music, (3.9, 0.4));
            c.Word(0.7, "CURED!", (-0.5, 1.3), size: 1.1);
        });

        // Swells up, then goes round the room like a balloon let go.
        patient.Cycle("whirl", 0.4, c => c.Like("fall").Middle.Spin(0, 0.4));
        finale.Clip(FailClip, 2.9, c =>
        {
            // Swells to 1.6 in three steps, then shrinks to 0.9 over the whole flight from 1 to
            // 2.1. The shadow is off while he is in the air.
            c.Of(patient).Play(0, "balance").Mood(0, Mood.Sick).Stain(0.3, Palette.Yellow).Stain(0.65, Palette.Purple).Mood(0.65, Mood.Shocked)
                .Scale(0.3, (1.25, 1.1), Ease.OutBack).Scale(0.65, (1.5, 1.3), Ease.OutBack).Scale(1, 1.6, Ease.OutBack).Scale(2.1, 0.9)
                .Shadow(1, false).Play(1, "whirl")
                .Move(1, (3.9, -3.1)).Move(1.3, (-3.6, -2)).Move(1.55, (-0.6, -0.2)).Move(1.8, (3, -0.8)).Move(2.1, (-0.4, -3.25), Ease.InQuad)
                .Play(2.08, "flattened").Shadow(2.1, true);
            c.Emit(1, Fx.Smoke, on: patient.Belly, color: Palette.Green, seconds: 1.1).Word(1, "PFFRRT!", (4.5, -2.4), size: 0.8);
            c.Emit(2.1, Fx.Dust, (-0.4, -3.2), size: 2).ShakeCamera(2.1);
        });
        return finale;
    }
}
