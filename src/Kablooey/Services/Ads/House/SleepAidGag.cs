/*
 * Stages a short advert clip in which a sheep lulls a bean with bells and a mallet then knocks it
 * out. Stage places the sprites and scripts their motion on one clock, and Sounds keeps separate
 * times on that clock. Nothing links the two, so a beat moved in one has to be moved in the other.
 */
namespace Kablooey.Services;

/// <summary>A sweet clockwork sheep plays a lullaby, and then makes sure.</summary>
public sealed record SleepAidGag()
    : Gag("Can't sleep?", "BAA-BAA BONK", "Out like a light!", "Waking up sold separately.", "bedroom", "sheep")
{
    /// <summary>
    /// The bonk at 2.25 falls together with the bean's sleep pose, the stars and the word in Stage.
    /// </summary>
    private static readonly (double, Sound)[] Sounds =
    [
        (0, BeanVoice.High.Grumble), (0.3, Instrument.Bells.Play(0.18, "A5 F#5 D5 E5 F#5 B4")), (1.4, Sfx.Ratchet),
        (1.8, BeanVoice.High.UhOh), (2.15, Sfx.Whoosh), (2.25, Sfx.Bonk), (2.6, Sfx.SlideUp), (2.8, Sfx.Baa),
    ];

    public override IReadOnlyList<(double Time, Sound Sound)> Soundtrack => Sounds;

    public override void Stage(SceneObject set, ClipWriter c)
    {
        var bean = set.Bean(Cast.Jubbo, (-3.4, -1.55), BeanScale);
        bean.HasShadow = false;
        var bump = bean.Head.Sprite(Art["bump"]);
        var quilt = set.Sprite(Art["quilt"], (-3.4, -2.25));
        var mallet = set.Sprite(Art["mallet"], (0, -0.6), scale: 0.9);
        var sheep = set.Sprite(Art["sheep"], (-0.05, -1.14));

        c.Of(bean).WearHat(0, null).Play(0, "sit").Mood(0, Mood.Angry).Watch(0.3, sheep).Mood(0.6, Mood.Content).Mood(1.6, Mood.Scared)
            .Play(2.25, "sleep").Wait(2.2).Squash(2.3, 0.45).Wait(2.45).Squash(2.7, 0, Ease.OutBack);
        c.Of(sheep).Rock(0.3, 1.4, 7, 2).Jiggle(1.4, 1.8).Jiggle(2.25, 2.6).Bounce(2.8, 3.2, 0.25, 2);
        // Times are points on the clip's clock, not offsets from the previous call, which is why
        // Wait(2.6) can follow a turn timed 2.7.
        c.Of(mallet).Pop(1.4).Wait(1.7).Turn(2.1, -28).Turn(2.25, 62, Ease.InQuad).Turn(2.3, 68).Wait(2.45).Turn(2.7, 0).Wait(2.6)
            .Scale(2.8, 0, Ease.InBack);
        c.Of(bump).Pop(2.6).Pulse(2.9, 5, 0.08, 4);
        c.Of(quilt).Jiggle(2.25, 2.8, 0.15);
        c.Emit(0.3, Fx.Music, (-0.4, 0.3), seconds: 0.9).Emit(2.25, Fx.Stars, (-3.4, 0.2), size: 1.5).Word(2.25, "BONK!", (-1.2, 2.2));
    }
}
