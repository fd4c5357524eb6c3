/*
 * Builds one skeleton with the intro, win and fail clips, played by a shared set of props in the
 * garden. Punctures ties them together: each entry makes a hole with its jet on the bottle and, in
 * the win, the sausage that plugs it. The controller plays the clips by name, and their beats
 * match the sounds set in BBQLeakScene, so a change of time here needs the same change there.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The three scenes in the garden: how the bottle came to leak, and what comes of it.</summary>
internal static class BBQLeakCutScenes
{
    public const string Intro = "intro";

    public static readonly Color Gas = Color.Rgb(0xeaf9b8);

    private static readonly Vec2 GrillPlace = (3.9, -2.7), BottlePlace = (0.7, -2.7), CookPlace = (-3, -2.8), PlatePlace = (-1.55, -0.75);
    private static readonly (Vec2 At, float Angle)[] Punctures = [((-0.8, 1.5), 50), ((0.05, 1.1), 10), ((0.85, 1.55), -35)];

    public static Skeleton Build(SceneObject stage, Sheet art)
    {
        var scene = stage.Rig("Cut-scenes").Off();
        var crater = scene.Sprite(art["crater"], (2, -2.7));
        // One group for what the explosion removes, so the fail clip clears it with a single Hide.
        var kit = scene.Group("Barbecue");
        kit.Sprite(art["hose"], (2, -2.7));
        kit.Sprite(art["grill"], GrillPlace);
        Fx.Steam(kit, GrillPlace + (0, 2.7)).Sized(0.7);
        var bottle = kit.Sprite(art["bottle"], BottlePlace);
        // Each entry is the jet, a child of its hole. Showing leak.Parent therefore brings up
        // both, while a pulse on the leak leaves the hole's size alone.
        var leaks = Array.ConvertAll(Punctures, hole =>
            bottle.Sprite(art["hole"], hole.At, scale: 0.45).Sprite(art["jet"], scale: 2, angle: hole.Angle));
        var cook = scene.Bean(Cast.Tarv, CookPlace, scale: 1.35);
        var plate = scene.Sprite(art["plate"], PlatePlace);
        var rim = plate.Group("Rim", (-0.4, -0.15));
        var sausages = Array.ConvertAll(Punctures, hole => scene.Sprite(art["banger"], BottlePlace + hole.At, angle: hole.Angle));
        var lid = scene.Sprite(art["lid"], (-3, 5));
        // Three rounds of 0.25 fill the 0.75 before the butt.
        cook.Cycle("headbang", 0.25, c =>
        {
            c.Mood(0, Mood.Joyful).Hands(0, (1.05, 1.9));
            c.Body.Bend(0, -16).Bend(0.12, 38);
        });
        // The head comes down 0.1 into the clip. The intro starts it at 0.75, so the blow falls at
        // 0.85, when the bottle shakes and the first hole opens; the others follow at 1 and 1.15.
        cook.Clip("butt", 0.5, c =>
        {
            c.Mood(0, Mood.Joyful).Mood(0.12, Mood.Surprised).Hands(0, (1.05, 1.6));
            c.Body.Bend(0, -20).Bend(0.1, 70, Ease.InQuad).Turn(0.1, -30).Wait(0.3).Bend(0.45, 0).Turn(0.45, 0);
        });

        scene.Clip(Intro, 1.75, c =>
        {
            c.Of(cook).Play(0, "headbang").MoveX(0.75, -3.3).Play(0.75, "butt").Play(1.2, "startle")
                .Mood(1.2, Mood.Shocked).Wait(1.15).Hop(1.45, CookPlace, 0.4);
            c.Of(bottle).Jiggle(0.85, 1.5, 0.15).Wobble(0.85, 1.5, 6);
            foreach (var (i, leak) in leaks.Index()) c.Of(leak.Parent!).Show(0.85 + 0.15 * i);
            foreach (var leak in leaks) c.Of(leak).Pulse(0, 1.75, 0.12, times: 10);
            c.Emit(0, Fx.Music, (-3, 1), seconds: 0.7).Emit(0.85, Fx.Impact, (-0.4, -1.1)).ShakeCamera(0.85);
        });

        // Sausages make good plugs, until the pressure serves them.
        scene.Clip(MinigameScene.WinClip, 2.8, c =>
        {
            c.Of(bottle).Scale(0.6, 1.12).Shake(0.2, 1.1, 0.03).Wait(1.1).Scale(1.5, (1.04, 0.8), Ease.OutBack);
            c.Of(plate).Show(0).Bounce(1.2, 1.95, -0.1, times: 3);
            c.Of(cook).Play(0, "idle").Mood(0, Mood.Worried).Tell(0, bean => bean.GripR = rim).Watch(0, sausages[1]).Mood(0.7, Mood.Surprised)
                .Play(1.9, "boogie").Mood(1.9, Mood.Love);
            foreach (var (i, sausage) in sausages.Index())
            {
                // Pops at 0.6, 0.85 and 1.1, with each landing 0.6 later; the first reaches the
                // plate at 1.2, when the plate begins to bounce.
                var popsAt = 0.6 + 0.25 * i;
                var onPlate = PlatePlace + (0.1 * (i % 2), 0.2 + 0.3 * i);
                // Drawn as a plug while it sits in the hole, and whole from the moment it pops.
                // The turn goes past 360, so the three come to rest at 85, 91 and 97 degrees.
                c.Of(sausage).Show(0).Swap(0, art["plug"]).Swap(popsAt, art["banger"]).Shake(0, popsAt, 0.03)
                    .Wait(popsAt).Hop(popsAt + 0.6, onPlate, height: 3)
                    .Turn(popsAt + 0.6, 445 + 6 * i, Ease.Linear).Jiggle(popsAt + 0.6, popsAt + 0.9);
                c.Emit(popsAt, Fx.Puff, BottlePlace + Punctures[i].At, size: 0.5, color: Gas);
            }
            c.Emit(1.7, Fx.Steam, PlatePlace + (0, 1), size: 0.5).Emit(1.9, Fx.Sparkles, PlatePlace + (0, 0.6))
                .Word(1.9, "WELL DONE!", (1.3, 1.6));
        });

        // He looks for the leak with a match.
        scene.Clip(MinigameScene.FailClip, 3, c =>
        {
            foreach (var leak in leaks) c.Of(leak.Parent!).Show(0);
            foreach (var leak in leaks) c.Of(leak).Pulse(0, 1, 0.12, times: 6);
            // Barbecue and crater change places 0.05 after the blast goes off, under its cover.
            c.Of(kit).Hide(0.95);
            c.Of(crater).Show(0.95);
            c.Of(cook).Play(0, "think").Mood(0, Mood.Confused).Play(0.4, "point").Hold(0.4, art["match"])
                .Mood(0.4, Mood.Happy).Mood(0.78, Mood.Shocked)
                .Hold(0.95, null).Play(0.95, "singed").Sooty(0.95).Mood(0.95, Mood.Surprised).Wobble(0.95, 1.6, 14)
                .Jiggle(1.95, 2.5, 0.3).Mood(1.95, Mood.Dizzy).WearHat(1.95, null);
            // Falls at the cook's own x of -3 and lands at 1.95, together with the stars, the
            // dizzy look and the word.
            c.Of(lid).Show(1.5).Wait(1.6).MoveY(1.95, 0.55, Ease.InQuad).Wobble(1.95, 2.8, 16);
            c.Emit(0.9, Fx.Kablooey, (1.8, -0.7), size: 1.15).Emit(2.1, Fx.Smoke, (2, -2.5)).Emit(1.95, Fx.Stars, (-3, 0.9))
                .Word(1.95, "BONG!", (-4.7, 1.9), size: 0.8);
        });
        return scene;
    }
}
