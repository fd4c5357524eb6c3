/*
 * Builds the splash scene as one timed clip and leaves the waiting, the skipping and the move to
 * the title to SplashController. Nearly all the times are written relative to Topples, the moment
 * when the tin falls, so the gag can be shifted as a whole.
 */
namespace Kablooey.Flow;

/// <summary>The studio's card: a tin rattles, topples and spills the beans. A click or the back key skips it.</summary>
public sealed class SplashScene : SceneDefinition
{
    private const string Gag = "spill";
    private const double Topples = 1;

    private static readonly Vec2 TinCorner = (-2.3, 0);
    private static readonly (CastMember Member, string Clip)[] Spilt = [(Cast.Korrow, "dazed"), (Cast.Wrenna, "wave"), (Cast.Rukko, "cheer")];

    private static readonly Sheet Art = Sheets.Get("Splash");
    /// <summary>
    /// The clip cues this sound at 0.3 seconds, and the offsets count from there. The clang at
    /// Topples - 0.3 is thus heard exactly at Topples.
    /// </summary>
    private static readonly Sound Spill = Sfx.Clank.Volume(0.5).Repeat(3, 0.2)
        .With(Sfx.Clang, at: Topples - 0.3).With(Sfx.Cork, at: Topples - 0.25)
        .With(Sfx.BoingSmall.Repeat(3, 0.14), 0.7, at: Topples).With(Sfx.TaDa, 0.7, at: Topples + 0.2);

    public override string Name => SceneNames.Splash;

    public override void Build(SceneObject stage)
    {
        stage.Camera().Background = Palette.Cream;
        var card = stage.Rig("Studio card");
        var audio = card.Object.AddSound();
        card.Sprite(Art["shadow"], (-0.2, 0));
        var sauce = card.Sprite(Art["sauce"], (-0.4, 0));
        var beans = Array.ConvertAll(Spilt, one => card.Bean(one.Member, (-0.6, 0.3), scale: 0.56));
        // The tin and its lid share a group, so the lid goes along when the tin hops and turns.
        var tin = card.Group("Tin", TinCorner);
        tin.Sprite(Art["tin"]);
        var lid = tin.Sprite(Art["lid"], (-1.58, 2.08));
        var name = card.Sprite(Art["name"], (0, -1.3));

        card.Clip(Gag, 2.9, c =>
        {
            c.Cue(0.3, () => audio.PlayOneShot(Spill));
            c.Of(tin).Move(0, (0.8, 0)).Bounce(0.3, 0.7, 0.22, times: 2).Rock(0.3, 0.7, 5, times: 2)
                .Wait(0.7).Hop(Topples, TinCorner, height: 0.7).Turn(Topples, -90, Ease.InQuad).Jiggle(Topples, Topples + 0.4, 0.1);
            c.Of(lid).Wait(Topples).Turn(Topples + 0.25, 125, Ease.OutBack);
            c.Of(sauce).Pop(Topples + 0.05);
            c.Of(name).Pop(Topples + 0.2);
            c.Emit(Topples, Fx.Splash, (-0.2, 0.5), color: Palette.Orange);
            for (var i = 0; i < beans.Length; i++)
            {
                // The beans leave 0.14 seconds apart, at 1, 1.14 and 1.28, and each lands 0.45
                // later. They come down at x 2.85, 1.8 and 0.75, each with a lower hop than the
                // last.
                var leaves = Topples + 0.14 * i;
                c.Of(beans[i]).Show(leaves).Play(0, "fall").Wait(leaves).Hop(leaves + 0.45, (2.85 - 1.05 * i, 0), height: 1.5 - 0.3 * i)
                    .Spin(leaves, leaves + 0.45, -1).Jiggle(leaves + 0.45, leaves + 0.9).Play(leaves + 0.45, Spilt[i].Clip);
            }
        });
        // Playing starts before the controller is added, because the controller takes a card that
        // is not playing as finished.
        card.Play(Gag);
        stage.Add(new SplashController { Card = card });
    }
}
