/*
 * Builds the set of the tree-balancing game: a tree of nested joints, Pennick watching it, an
 * intro and the endings. Tree makes the same jointed tree for play, intro and finale, and its
 * callers rely on the order of the arrays that it returns. In play the controller maps its lean
 * from -1..1 to 0..1 and writes it to the machine's "Blend"; the lean clip turns that into bends,
 * and a frame handler maps it back to set Pennick's mood, gaze and pace. The controller shows the
 * intro in place of the field first, and lets the field take over when play starts.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Pennick puts the star on the tree, and the tree has opinions about it.</summary>
public sealed class ChristmasTreeBalanceScene : MinigameScene<ChristmasTreeBalanceController>
{
    private const string Lean = "lean", Intro = "intro";
    private const double TreeScale = 0.86;

    private static readonly Vec2 TreeBase = (0.3, -2.95), Decorator = (-3.7, -2.95), Underneath = (3, -2.95);

    /// <summary>Degrees that each joint of the tree bends at a full lean, from the pot up.</summary>
    private static readonly double[] Bends = [11, 8, 8, 12];

    private static readonly Sheet Art = Sheets.Get("ChristmasTreeBalance");
    private static readonly Sound Creak = Sfx.Creak.Then(Sfx.Creak.Pitched(1.2).Volume(0.6)).Looped();
    private static readonly Sound Jingle = Sfx.Rattle.Pitched(1.6).With(Sfx.Clink.Volume(0.4), at: 0.2).Looped();
    private static readonly Sound Topping = Sfx.Magic.With(Sfx.Creak, at: 0.5).With(BeanVoice.High.UhOh, at: 0.85);
    private static readonly Sound Lit = Sfx.Chime.With(Sfx.Sparkle, at: 0.4).With(Sfx.Boing, at: 1).With(Sfx.Ding, at: 1.45)
        .With(BeanVoice.High.Cheer, at: 1.6);
    private static readonly Sound Timber = BeanVoice.High.Scream.Cut(0.5).With(Sfx.Creak, at: 0.1).With(Sfx.Crash, at: 0.6)
        .With(Sfx.Glass.Volume(0.6), at: 0.7).With(Sfx.Bonk, at: 1.3).With(Sfx.BicycleBell.Volume(0.4), at: 1.9);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Oh Tilting Tree", SubTitle = "Pennick", Event = ThemedEventTypes.Christmas2020, Order = 68, UnlockLevel = 9, Price = 650,
        InstructionsHeader = "Keep the tree up!", InstructionsSubtitle = "Steer left and right with the mouse or arrow keys",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Tilt],
    };

    protected override ChristmasTreeBalanceController Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);

        // The controller notes this group's position when play starts and then sets it in each
        // frame to that place plus a random offset, so any other animation of its position would
        // be overwritten.
        var shake = set.Field.Group("Shake", TreeBase, TreeScale);
        var (tree, joints, _) = Tree(shake);
        tree.Clip(Lean, 1, c =>
        {
            // The middle of the clip is upright, and a lean to the right is a negative turn. A
            // lean of 0.4 gives a blend of 0.7, which turns the trunk by -4.4 degrees. The joints
            // are nested, so their bends add up: at a full lean the tip is turned by 11 + 8 + 8 +
            // 12 = 39 degrees.
            foreach (var (i, joint) in joints.Index()) c.Of(joint).Turn(0, Bends[i], Ease.Linear).Turn(0.5, 0, Ease.Linear).Turn(1, -Bends[i], Ease.Linear);
        });
        // The clip is called "lean" but its parameter "Blend", which has to match the controller's
        // animBlendParameter and the name read in the frame handler below.
        var machine = tree.Object.Add(new ClipMachine(tree, Lean).Blend(Lean, "Blend"));
        set.Field.Sprite(Art["present"], (-1.6, -2.95), scale: 0.9);
        set.Field.Sprite(Art["present-tall"], (2.1, -2.95), scale: 0.9);

        var pennick = set.Field.Bean(Cast.Pennick, Decorator, 1.05);
        pennick.Cycle("spot", 0.7, c =>
        {
            c.Like("hold-up").Body.Flex(0, 0.7, 4).Breathe(0, 0.7, 0.03);
            c.HandL.Orbit(0, 0.7, (0.08, 0.16));
            c.HandR.Orbit(0, 0.7, (-0.08, 0.16), phase: 0.5);
        }).Play("spot");
        var sweat = Fx.Sweat(pennick.Object, (0, 2.3));
        set.Field.EachFrame(() =>
        {
            // Undoes the controller's mapping: a blend of 0.85 is a lean of 0.7 to the right. The
            // controller clamps the blend to 0..1, so peril stays within 0..1 too, and Pennick's
            // pace runs from 0.7 to 2.2.
            var lean = 2 * machine.GetFloat("Blend") - 1;
            var peril = MathF.Abs(lean);
            pennick.Mood = peril > 0.7f ? Mood.Scared : peril > 0.35f ? Mood.Worried : Mood.Determined;
            pennick.LooksAt = TreeBase + (lean * 2.5f, 4);
            pennick.TimeScale = 0.7f + 1.5f * peril;
            sweat.Rate = peril * 8;
        });
        TiltGauge.Bar(set.Field, (-5.15, 3.05));

        var intro = set.Stage.Group("Intro");
        return new()
        {
            introRoot = intro, introAnimator = IntroScene(intro), introSequence = Topping,
            gameplayAnimator = machine,
            shakeTransform = shake, shakeIntensity = new(0, 0.07f, Curve.Smooth((0, 0), (0.5f, 0.15f), (1, 1))),
            gameplayClips =
            [
                new(Creak, new(0.15f, 1, Curve.Identity), new(0.8f, 1.3f, Curve.Identity)),
                new(Jingle, new(0, 0.8f, Curve.Smooth((0, 0), (0.4f, 0.1f), (1, 1))), new(1, 1.5f, Curve.Identity)),
            ],
            TitleAnim = Hint.Tilt(set.Field, (-4.1, 1.4)).UntilTilted().Object,
            CutsceneAnimation = Finale(set.Stage),
        };
    }

    /// <summary>
    /// The pot, and the tree in joints that bend one upon another, from the trunk to the star; its lights, from the bottom up,
    /// start switched off.
    /// </summary>
    private static (Skeleton Tree, SceneObject[] Joints, SceneObject[] Lights) Tree(SceneObject parent)
    {
        var tree = parent.Rig("Tree");
        tree.Sprite(Art["pot"]);
        var trunk = tree.Group("Trunk", (0, 0.86));
        trunk.Sprite(Art["tier1"], (0, 0.1));
        var middle = trunk.Group("Middle", (0, 1.45));
        middle.Sprite(Art["tier2"]);
        var top = middle.Group("Top", (0, 1.2));
        top.Sprite(Art["tier3"]);
        var tip = top.Group("Tip", (0, 1.42));
        var glow = tip.Sprite(Art["star-glow"]).Off();
        tip.Sprite(Art["star"]).Pulse(0.06, 0.8);
        // Bottom to top, with the star's glow last: Finale lights them in this order and takes the
        // last one for the glow. The joints returned below must likewise keep the order of Bends,
        // with the star's joint at the end, and may not outnumber its entries.
        SceneObject[] lights =
            [trunk.Sprite(Art["lights1"], (0, 0.1)).Off(), middle.Sprite(Art["lights2"]).Off(), top.Sprite(Art["lights3"]).Off(), glow];
        return (tree, [trunk, middle, top, tip], lights);
    }

    private static Skeleton IntroScene(SceneObject intro)
    {
        var scene = intro.Rig("Topping");
        // The same place and scale as the tree in play, so that the tree doesn't jump when the
        // field takes over.
        var (tree, joints, _) = Tree(scene.Group("Tree", TreeBase, TreeScale));
        var star = joints[^1];
        scene.Sprite(Art["ladder"], (2.5, -2.95), scale: 0.9);
        var pennick = scene.Bean(Cast.Pennick, (2.7, -0.25), 0.95);
        pennick.FlipX = true;
        var held = pennick.HandR.Sprite(Art["star"], scale: 0.8);

        scene.Clip(Intro, 1.9, c =>
        {
            c.Of(pennick).Play(0, "hold-up").Mood(0, Mood.Joyful).Bend(0.5, 18).Bend(0.9, 0).Mood(1.1, Mood.Worried).Play(1.1, "startle");
            // There are two stars, one in his hand and one on the tree. Both switch at 0.7, which
            // makes it look as if a single star were passed over.
            c.Of(held).Show(0).Hide(0.7);
            c.Of(star).Hide(0).Show(0.7).Pop(0.7);
            foreach (var (i, joint) in joints.Index()) c.Of(joint).Wait(0.9).Rock(0.9, 1.9, Bends[i] * 0.6, 2);
            c.Emit(0.7, Fx.Sparkles, (0.3, 2.3));
        }).Play(Intro, loop: false);
        _ = tree;
        return scene;
    }

    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var fall = finale.Group("Fall", TreeBase, TreeScale);
        var (_, joints, lights) = Tree(fall);
        // In front of the tree, so that the fallen one shows him pressed flat on the rug rather than buried out of sight.
        var pennick = finale.Bean(Cast.Pennick, Underneath, 1.05);
        var star = joints[^1];
        finale.Sprite(Art["present"], (-1.6, -2.95), scale: 0.9);
        var hat = Art["star"];
        // ToArray makes the three shards here and once. Select alone is lazy, so the sprites would
        // only be created when the fail clip loops over them, and again in any further loop.
        var shards = Enumerable.Range(0, 3).Select(i => finale.Sprite(Art["shard"], (2.4 + 0.6 * i, -1.2)).Off()).ToArray();

        // It stands, its lights come on tier by tier, and the star goes to the one who earned it.
        finale.Clip(WinClip, 2.6, c =>
        {
            foreach (var (i, joint) in joints.Index()) c.Of(joint).Wobble(0, 0.7, Bends[i] * 0.5, 2);
            // The tiers light up at 0.3, 0.45 and 0.6, and the star's glow at 0.75.
            foreach (var (i, light) in lights.Index()) c.Of(light).Show(0.3 + 0.15 * i);
            c.Of(lights[^1]).Hide(1.45);
            c.Of(star).Wait(0.9).Squash(1, 0.3).Hop(1.45, (0.4, 0.7), height: 1.2).Spin(1, 1.45, 1).Hide(1.45);
            // The hat goes on at 1.45, the very moment at which the star's joint is hidden, so the
            // star seems to land on his head.
            c.Of(pennick).Play(0, "phew").Mood(0, Mood.Content).Watch(0.9, star).Mood(1, Mood.Surprised).WearHat(1.45, hat)
                .Squash(1.45, 0.2).Squash(1.65, 0, Ease.OutBack).Play(1.6, "proud").Mood(1.6, Mood.Smug);
            c.Emit(0.4, Fx.Sparkles, (0.3, 1)).Emit(0.6, Fx.Sparkles, (0.3, -0.6)).Emit(1.6, Fx.Stars, (3, 0.2), size: 0.6);
            c.Word(0.5, "TA-DA!", (-3, 1.2));
        });

        // Timber: it comes down on him, and the star rolls off to greet the presents.
        finale.Clip(FailClip, 2.7, c =>
        {
            // The whole tree, pot included, turns about its base and bounces back by 6 degrees
            // before it settles. It falls to the right whichever way the game was lost, because
            // Pennick stands at Underneath on that side.
            c.Of(fall).Turn(0.15, -10).Turn(0.6, -78, Ease.InQuad).Turn(0.75, -72).Turn(0.9, -78);
            foreach (var (i, joint) in joints.Index()) c.Of(joint).Turn(0, -Bends[i]).Wobble(0.6, 1.3, 6, 2);
            c.Of(pennick).Play(0, "panic").Mood(0, Mood.Shocked).Watch(0, star).Play(0.6, "flattened").Wait(1.6).Play(1.9, "dazed");
            foreach (var (i, shard) in shards.Index())
            {
                c.Of(shard).Show(0.62).Hop(1.1 + 0.1 * i, (4.4 + 0.6 * i, -2.9), height: 1.4).Spin(0.62, 1.1 + 0.1 * i, 2);
            }
            c.ShakeCamera(0.6).Emit(0.6, Fx.Impact, (3, -2)).Word(0.62, "TIMBER!", (-2.4, 1.2)).Emit(1.2, Fx.Dazed, (3, -1.6));
        });
        return finale;
    }
}
