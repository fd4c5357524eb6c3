/*
 * Plays a short joke in which a drop of tonic grows a tree on a bean's head and a bird brings it
 * down. Soundtrack and Stage are separate lists tied only by their times in seconds, so moving a
 * step in one means moving its partner in the other. The fall at 2.9 comes just before Gag.Reveal
 * at 3.05, when the product card appears.
 */
namespace Kablooey.Services;

/// <summary>A bald bean grows a tree, and carries it well until the smallest of birds sits down.</summary>
public sealed record HairTonicGag() : Gag("Thin on top?", "SPROUT-O", "One drop does it!", "May contain birds.", "bathroom", "tonic")
{
    private static readonly (double, Sound)[] Sounds =
    [
        (0, BeanVoice.Low.Aww), (0.2, Sfx.Swish), (0.6, Sfx.Cork), (0.9, Sfx.Drip), (1, Sfx.PopSmall), (1.3, Sfx.Boing),
        (1.45, BeanVoice.Low.Wow), (1.8, Sfx.Flap), (2.15, Sfx.Tweet), (2.3, Sfx.Creak), (2.9, Sfx.ThudHeavy), (2.9, Sfx.Rustle),
        (4.3, Sfx.Tweet),
    ];

    public override IReadOnlyList<(double Time, Sound Sound)> Soundtrack => Sounds;

    public override void Stage(SceneObject set, ClipWriter c)
    {
        var bean = set.Bean(Cast.Thrupp, (0.4, Floor), BeanScale);
        // A child of the head, so it follows the bean as it balances and topples without moves of
        // its own.
        var tree = bean.Head.Sprite(Art["tree"]);
        var drop = set.Sprite(Art["drop"], (0.4, 1.4));
        var bottle = set.Sprite(Art["tonic"], (7.5, 1));
        var bird = set.Sprite(Art["bird"], (7.5, 2.4));

        c.Of(bean).WearHat(0, null).Play(0, "sulk").Play(0.5, "idle").Mood(0.5, Mood.Surprised).Watch(0.5, bottle)
            .Play(1, "clap").Watch(1, tree).Play(1.35, "proud").Play(2.15, "balance").Mood(2.15, Mood.Worried).Play(2.35, "topple");
        c.Of(bottle).Wait(0.15).Move(0.5, (1.3, 2.1), Ease.OutBack).Wait(0.45).Turn(0.65, 125).Shake(0.6, 0.8)
            .Wait(1).Move(1.4, (8, 3), Ease.InBack);
        // The drop vanishes at 0.95, the moment the tree is shown and the sparkles go off.
        c.Of(drop).Pop(0.6).Wait(0.75).MoveY(0.95, 0.5, Ease.InQuad).Hide(0.95);
        // Grows in two stages: from nothing to 0.22 by 1.1, then, after a hold until 1.3, to 0.74
        // by 1.5.
        c.Of(tree).Show(0.95).Scale(0.95, 0, Ease.Step).Scale(1.1, 0.22, Ease.OutBack).Wait(1.3).Scale(1.5, 0.74, Ease.OutBack)
            .Wobble(1.4, 2.1, 8).Wobble(2.15, 2.5, 10, 2).Jiggle(2.9, 3.4);
        // The bird belongs to the set, not the tree, so its landing at 2.15 and its hop after the
        // fall are placed by hand. The landing matches the tweet and the bean's worried look.
        c.Of(bird).Wait(1.6).Hop(2.15, (0.5, 2.72), 0.15).Breathe(1.6, 2.15, 0.15, 5).Wait(2.9).Hop(3.6, (-0.35, -0.68), 0.2)
            .Breathe(2.5, 3.6, 0.15, 9).Bounce(4.2, 4.6, 0.2, 2);
        c.Emit(0.95, Fx.Sparkles, (0.4, 0.6)).Emit(1.35, Fx.Debris, (0.4, 2), color: Palette.Green)
            .Word(2.3, "TIMBER!", (3.2, 1.9), size: 0.8).Emit(2.9, Fx.Dust, (-2.2, Floor), size: 1.6)
            .Emit(2.9, Fx.Debris, (-3.6, -1.6), color: Palette.Green);
    }
}
