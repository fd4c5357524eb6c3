/*
 * Dresses an event's splash with playing beans and effects. EventFrame calls Stage at each opening
 * with a new, empty scene object, which BuiltWhileActive destroys when the dialog is switched off,
 * so nothing is cleared or stopped here. Each case places its figures through the local functions
 * Act and Fall, or starts effects directly on the scene. Positions are in splash units from the
 * centre, with up as positive.
 */
using static Kablooey.Events.ThemedEventTypes;

namespace Kablooey.Events;

/// <summary>The beans and the weather that bring each splash to life. A splash reaches 4.5 units to each side and 2.5 up and down.</summary>
internal static class SplashScenes
{
    /// <summary>
    /// The usual height for a bean's feet, 0.4 above the lower edge at -2.5. Beans with another
    /// height are placed to suit their own splash.
    /// </summary>
    private const double Ground = -2.1;

    public static void Stage(ThemedEventTypes themedEvent, SceneObject scene)
    {
        // There is no default case: an event not listed gets its splash without beans or effects.
        switch (themedEvent)
        {
            case DefaultPlatform:
                Act(Cast.Rukko, "wave", (1.3, Ground));
                Act(Cast.Thrupp, "sleep", (3.2, -1.5), 0.75);
                // Effects belong to the scene and not to a bean. This one is set by hand 1.9 above
                // the sleeper's position, so moving the bean means moving it too.
                Fx.Snore(scene, (3.5, 0.4)).Sized(0.7);
                Fx.Steam(scene, (-0.85, 1.15));
                break;
            case SpecialEvent2021:
                Act(Cast.Wibbet, "cheer", (-2.7, -1.9));
                // Act returns the bean, so a case can turn, dress or tint it after its clip has
                // started.
                Act(Cast.Mizzo, "panic", (2.8, Ground)).FlipX = true;
                Fx.Fizz(scene, (0.42, 1.72));
                Fall(Fx.ConfettiRain);
                break;
            case AroundTheWorld:
                Act(Cast.Gandry, "point", (-0.9, Ground));
                Act(Cast.Fanzo, "think", (2.9, Ground), 0.9).FlipX = true;
                break;
            case Halloween2021:
                Act(Cast.Quaffin, "laugh", (-2.5, Ground));
                Act(Cast.Korrow, "cower", (2.6, Ground), 0.9).FlipX = true;
                Fx.Bubbles(scene, (-0.2, -0.4)).Tinted(Palette.Green);
                break;
            case AmericanSummer2021:
                Act(Cast.Vemmet, "disco", (-0.6, Ground));
                Act(Cast.Jubbo, "balance", (2.3, -0.35), 0.62);
                break;
            case Christmas2020:
                Act(Cast.Krimble, "clap", (-0.7, Ground));
                Act(Cast.Tollop, "boogie", (1.2, Ground), 0.85);
                Fx.Glitter(scene, (3.1, 1.6));
                break;
            case Easter2021:
                Act(Cast.Zorrel, "Dance", (-1.9, Ground));
                Act(Cast.Wemble, "cheer", (3, -1.9), 0.8).FlipX = true;
                break;
            case LunarNewYear2021:
                Act(Cast.Marrock, "clap", (3.3, Ground), 0.85).FlipX = true;
                Act(Cast.Wibbet, "hold-up", (-1.6, -2.2), 0.75);
                // The glitter is spread over an area 7 wide around the middle, from -3.5 to 3.5,
                // which stays within the splash's 4.5.
                Fx.Glitter(scene, (0, 1.6)).Over((7, 1));
                break;
            case AthleticsCarnival2021:
                Act(Cast.Haskin, "run", (-1.7, Ground));
                Act(Cast.Rukko, "cheer", (2.9, -0.85), 0.8);
                Fx.Sweat(scene, (-1.9, 0));
                break;
            case Valentines2022:
                Act(Cast.Teeble, "swoon", (-2.1, Ground), 0.95);
                Act(Cast.Wrenna, "swoon", (2.1, Ground), 0.95).FlipX = true;
                // Set midway between the two beans, which stand at -2.1 and 2.1 and face opposite
                // ways.
                Fx.Love(scene, (0, 0.2));
                break;
            case Winter2020:
                Act(Cast.Tollop, "balance", (0.3, -1.8));
                Act(Cast.Scoggin, "shiver", (3.2, -1.6), 0.8).FlipX = true;
                Fall(Fx.Snow);
                break;
            case StPatties2021:
                Act(Cast.Korrow, "Dance", (-1.4, Ground)).Wear("TopHat");
                Fx.Glitter(scene, (2.3, -0.2)).Over((1.6, 0.8));
                break;
            case July4th2021:
                Act(Cast.Mizzo, "singed", (-1.3, Ground)).IsSooty = true;
                Act(Cast.Jubbo, "cheer", (1.2, -1.9), 0.85);
                Fx.Smoke(scene, (-3.1, -0.5));
                break;
            case Thanksgiving2021:
                Act(Cast.Grubbel, "talk", (-3.1, Ground), 0.95).Mood = Mood.Hungry;
                Fx.Steam(scene, (-0.9, -0.2)).Sized(0.6);
                break;
            case Christmas2021:
                Act(Cast.Thrupp, "flee", (2.9, -2.3), 0.75);
                // This bean is in the air with the sleigh, so it casts no shadow. The sleigh's
                // sprite lies only 0.1 to the left and 0.05 lower, so the two must be moved
                // together.
                Act(Cast.Ulbo, "wave", (-1.5, 0.25), 0.6).HasShadow = false;
                scene.Sprite(EventThemes.IconSheet["sleigh"], (-1.6, 0.2));
                Fall(Fx.Snow);
                break;
            case NewYears2021:
                Act(Cast.Tarv, "disco", (-2.5, Ground));
                Act(Cast.Marrock, "boogie", (2.5, Ground)).FlipX = true;
                Fall(Fx.ConfettiRain);
                break;
        }

        // The scale defaults to full size, and the clip starts at once.
        Bean Act(CastMember member, string clip, Vec3 at, double scale = 1)
        {
            var bean = scene.Bean(member, at, scale);
            bean.Play(clip);
            return bean;
        }

        // Starts the weather in a strip 9 wide, the full 4.5 to each side. It is centred at 2.7
        // and 0.2 high, so it spans 2.6 to 2.8, just above the visible edge at 2.5, and falls into
        // view.
        void Fall(EffectStarter weather) => weather(scene, (0, 2.7)).Over((9, 0.2));
    }
}
