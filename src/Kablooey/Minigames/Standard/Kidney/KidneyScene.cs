/*
 * Sets up the sewing game: a teddy with a wound, a zigzag of numbered dots, a needle and a nurse
 * who watches it. KidneyDot passes drags to the controller, which reports back through ThreadTaken
 * and Stitched; the scene answers with sounds, sparkles, faces and the marker for the next dot.
 * Dots are counted from 0 in the code, and DotPlace is the one source of their positions. The
 * finale has its own teddy and nurse, so the endings do not depend on how play left the others.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>At the toy hospital, a very large teddy has split its tummy.</summary>
public sealed class KidneyScene : MinigameScene<KidneySceneController>
{
    private const int Stitches = 7, NeedleLayer = 1;
    /// <summary>
    /// Dots in the same row stand 2 * 0.64 = 1.28 apart, more than the 1.0 across a dot's collider,
    /// so their touch areas do not overlap.
    /// </summary>
    private const float DotSpacing = 0.64f, DotOffset = 0.82f, DotRadius = 0.5f;

    private static readonly Vec2 Seat = (1.6, -3.25), Tear = (1.6, -1.45);

    private static readonly Sheet Art = Sheets.Get("Kidney");
    private static readonly Sound Stitch = Sfx.Zip.Cut(0.18).With(Sfx.SqueakyToy), Threaded = Sfx.PickUp.Volume(0.4);
    private static readonly Sound Hugged = Sfx.TaDa.With(Sfx.Whoosh, at: 0.7).With(Sfx.SqueakyToy.Repeat(3, 0.5), at: 1.05)
        .With(BeanVoice.High.Strain, at: 1.1);
    /// <summary>
    /// The offsets match the fail clip: the rip at 0.9 goes with ACHOO!, the poof at 0.95 with the
    /// first puffs, and the bleat at 1.85 with BAA?
    /// </summary>
    private static readonly Sound Sneezed = Sfx.Sniff.Repeat(2, 0.35).With(Sfx.Rip, at: 0.9).With(Sfx.Poof, at: 0.95)
        .With(Sfx.Deflate, 0.6, at: 1)
        .With(Sfx.Baa, at: 1.85);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Sew Far, Sew Good", SubTitle = "Wrenna", Order = 16, UnlockLevel = 0, Price = 200,
        InstructionsHeader = "Stitch it up!", InstructionsSubtitle = "Drag the needle to the next dot, let go, repeat",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    protected override KidneySceneController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        var teddy = new KidneyTeddy(set.Field, Seat, scale: 1, Art);
        teddy.Head.Sway(2.5, 2.4);
        teddy.Arm.Sway(4);
        var wound = set.Field.Group("Wound", Tear, angle: 90);
        // The starting width is one narrowing for each stitch, so seven of them add up to the
        // whole of it. The group is turned by 90 degrees, which makes its width run up and down
        // across the tear; the picture inside is turned back.
        wound.LocalScale = (Stitches * KidneySceneController.NarrowingPerStitch, KidneySceneController.WoundLength);
        set.Field.Sprite(Art["seam"], Tear).SiblingIndex = wound.SiblingIndex;
        wound.Sprite(Art["tear"], scale: 2, angle: -90);
        var nurse = Nurse(set.Field, (-4.5, -3.1), scale: 1.25);
        nurse.Mood = Mood.Worried;

        // Seven stitches join eight dots, hence the one extra.
        Collider[] dots = [.. Enumerable.Range(0, Stitches + 1).Select(number => Dot(set.Field, number))];
        var next = set.Field.Sprite(Art["next"], DotPlace(1)).Spin(60).Pulse(0.07, 0.6);
        var needle = set.Field.Group("Needle", DotPlace(0)).Ordered(2);

        // Taking the needle by its shaft is as good as taking the dot it stands in.
        needle.With(new KidneyDot()).With(new BoxCollider(0.7f, 1.4f) { Offset = (-0.12, 0.7) }).Layer = NeedleLayer;
        var needleInHand = needle.Sprite(Art["needle"]).Sway(5, 0.9);
        nurse.Watches = needleInHand;

        var audio = set.Stage.AddSound();
        var game = new KidneySceneController
        {
            difficultyTimeLimits = [11, 9.5f, 8.5f, 7.5f, 6.7f, 6],
            MainCamera = set.Camera, Dots = dots, Needle = needle, Wound = wound,
            Audio = audio, StitchSFX = Stitch, VictorySFX = Hugged, FailureSFX = Sneezed,
            ThreadTaken = () => audio.PlayOneShot(Threaded),
            Stitched = number =>
            {
                Fx.Sparkles(set.Field, DotPlace(number)).Sized(0.6);
                // The dot just left is number - 1, so number has to start at 1. Children[0] is the
                // numbered picture, the first child that Dot adds; the hole belongs to the field
                // and stays visible.
                dots[number - 1].Object.Children[0].ScaleTo(0, 0.2);
                (next.XY, next.Active) = (DotPlace(number + 1), number < Stitches);
                // The last stitch is tested first, because 7 is odd and would otherwise bring a
                // wince. Before it, odd stitches wince and even ones look glum.
                teddy.Face.Get<SpriteView>().Sprite = Art[number == Stitches ? "face-happy" : number % 2 == 1 ? "face-wince" : "face-glum"];
                nurse.Mood = number == Stitches ? Mood.Joyful : number % 2 == 1 ? Mood.Surprised : Mood.Happy;
            },
            TitleAnim = Hint.Drag(set.Field, DotPlace(0), DotPlace(1)).UntilPressed().Object,
            CutsceneBG = set.Stage.Sprite(Art["ward"]).Off(),
            CutsceneAnimation = Finale(set.Stage),
        };
        // Only the picture follows the thread; the needle group, with its collider, is not moved
        // here. Without a thread ThreadEnd is null and the picture returns to the group.
        needle.EachFrame(() => needleInHand.XY = game.ThreadEnd ?? needle.XY);
        return game;
    }

    /// <summary>
    /// Centres the row on the tear and alternates above and below it: dot 0 is at (-0.64, -0.63)
    /// and dot 7 at (3.84, -2.27), each 2.24 to its side of the middle.
    /// </summary>
    private static Vec2 DotPlace(int number) => Tear + new Vec2((number - Stitches / 2f) * DotSpacing, number % 2 == 0 ? DotOffset : -DotOffset);

    private static Collider Dot(SceneObject field, int number)
    {
        field.Sprite(Art["hole"], DotPlace(number));
        var dot = field.Group("Dot", DotPlace(number)).With(new KidneyDot());
        dot.Add(new LineView { Width = 0.11f, Outline = 0.04f, Color = Palette.Red, Enabled = false });
        dot.Sprite(Art["dot"]).Group("Number").Add(new Label($"{number + 1}", 36) { Color = Palette.Ink });
        return dot.Add(new CircleCollider(DotRadius));
    }

    private static Bean Nurse(SceneObject parent, Vec2 at, double scale) => parent.Bean(Cast.Wrenna, at, scale).WearHat(Art["cap"]);

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var teddy = new KidneyTeddy(finale.Object, (2, -2.8), scale: 0.8, Art);
        var stitches = teddy.Body.Sprite(Art["stitches"], (0, 1.8));
        var tear = teddy.Body.Sprite(Art["tear"], (0, 1.8));
        var nurse = Nurse(finale.Object, (-3.4, -2.8), scale: 1.25);
        var fleece = nurse.Object.Sprite(Art["fleece"], (0, 1.3));
        SceneObject[] hug = [finale.Sprite(Art["arm"], (3.8, -1.1), angle: 2), finale.Sprite(Art["arm"], (0.2, -1.1), angle: -2).Mirrored()];

        // It is grateful, and does not know its own strength.
        finale.Clip(WinClip, 2.8, c =>
        {
            c.Of(stitches).Show(0);
            c.Of(teddy.Face).Swap(0, Art["face-happy"]);
            // The teddy, the hugging arms and the nurse all breathe 3.6 times between 1 and 2.8,
            // so that they squeeze together; changing one span or count alone would pull them
            // apart.
            c.Of(teddy.Object).Jiggle(0, 0.6, 0.1).Breathe(1, 2.8, 0.04, times: 3.6);
            c.Of(teddy.Head).Wait(0.8).MoveY(1, 3.9).Rock(1, 2.8, 8, times: 1.8);
            // The ordinary arms hide at 1, the moment the hugging pair is shown, so the teddy is
            // never seen with four.
            foreach (var arm in (SceneObject[])[teddy.Arm, teddy.FarArm]) c.Of(arm).Turn(0.4, -50, Ease.OutBack).Hide(1);
            foreach (var arm in hug) c.Of(arm).Show(1).Breathe(1, 2.8, 0.06, times: 3.6);
            c.Of(nurse).Play(0, "proud").Play(0.55, "cheer").Wait(0.6).Hop(1, (2, -3.05), height: 1.4).Shadow(0.6, false)
                .Play(1, "panic").Mood(1, Mood.Shocked).Stain(1.6, Palette.Purple).Mood(1.6, Mood.Dizzy)
                .Wait(1).Scale(1.15, (0.85, 0.92)).Breathe(1, 2.8, 0.1, times: 3.6);
            c.Word(1.05, "SQUEAK!", (-2.6, 0.6)).Emit(1, Fx.Hearts, (2, 1.4), size: 1.6).Emit(1.9, Fx.Hearts, (2, 1.4), size: 1.6);
        });

        // One sneeze, and the nurse is wearing the stuffing.
        finale.Clip(FailClip, 2.9, c =>
        {
            c.Of(tear).Show(0);
            c.Of(teddy.Face).Swap(0.1, Art["face-wince"]).Swap(1.4, Art["face-glum"]);
            c.Of(teddy.Head).Turn(0.3, -8).Turn(0.45, -4).Turn(0.8, -16).Turn(0.95, 16).Wait(1).Move(1.6, (0, 1.15), Ease.OutBounce)
                .Turn(1.6, -14);
            // The body flattens by 1.6 with a bounce, and the head and arms drop with the same
            // ending and easing so that they land with it.
            c.Of(teddy.Body).Scale(0.85, 1.1).Scale(1.6, (1.05, 0.36), Ease.OutBounce);
            c.Of(teddy.Arm).Wait(1).MoveY(1.6, 1, Ease.OutBounce);
            c.Of(teddy.FarArm).Wait(1).MoveY(1.6, -2, Ease.OutBounce);
            c.Of(nurse).Play(0, "idle").Mood(0, Mood.Worried).Play(0.6, "cower").Play(1.15, "idle").Mood(1.15, Mood.Bored)
                .Mood(1.85, Mood.Surprised)
                .Mood(2.4, Mood.Bored).Wait(1).MoveX(1.3, -3.9, Ease.OutQuad);
            c.Of(fleece).Pop(1.1);
            // Five puffs leave 0.05 seconds apart and travel from x 1.6 to -3.6, about where the
            // nurse stands; the last comes at 1.12, just after the fleece pops onto her at 1.1.
            for (var i = 0; i < 5; i++) c.Emit(0.92 + 0.05 * i, Fx.Puff, (1.6 - 1.3 * i, -1.3), size: 1.5);
            c.Word(0.9, "ACHOO!", (-1.2, 1.6), size: 1.1).ShakeCamera(0.92).Word(1.85, "BAA?", (-1.8, 1), size: 0.8);
        });
        return finale;
    }
}
