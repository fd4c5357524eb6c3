/*
 * Builds the game in which Sheriff Pennick sits in the middle and rocks drift at him. Build makes
 * the rider, the sounds, the hint and three rock templates for the controller. Each rock that a
 * template makes also goes into a list, which a per-frame step reads to turn the sheriff's eyes,
 * his mood and the hint to the nearest one. Mounted serves both the game and the finale, and
 * Sheriff also draws the outlaw on the poster.
 */
using static Kablooey.Minigames.Standard.Pennick2Asteroid;

namespace Kablooey.Minigames.Standard;

/// <summary>Sheriff Pennick rides his rocket horse through the wildest west of the galaxy, into a stampede of rocks.</summary>
public sealed partial class Pennick2Scene : MinigameScene<Pennick2Controller>
{
    private const float CloseShave = 2.4f;

    private static readonly Sheet Art = Sheets.Get("Pennick2");
    private static readonly Sheet Hats = Sheets.Get("PartsHair");
    private static readonly Sound Twirl = Sfx.TwirlLoop, Pop = Sfx.Crack.With(Sfx.Ricochet, 0.4), Miss = Sfx.Swish;
    private static readonly Sound Hit = Sfx.Bonk.With(Sfx.Neigh, 0.7);
    /// <summary>
    /// Started 0.7 into the cutscene, when the rocks meet, so the page turns at 1.3 and the voice
    /// comes at 1.7.
    /// </summary>
    private static readonly Sound Crush = Sfx.ThudHeavy.With(Sfx.Crumble).With(Sfx.PageTurn, at: 0.6).With(BeanVoice.High.Aww, at: 1);
    /// <summary>
    /// The finale starts this at 1.3, so the whoop falls at 1.9 and the zoom at 1.95, as the rider
    /// is pulled away.
    /// </summary>
    private static readonly Sound Roped = Sfx.Whip.With(Sfx.Moo, at: 0.1).With(Sfx.Stretch, at: 0.2).With(BeanVoice.High.WooHoo, at: 0.6)
        .With(Sfx.Zoom, at: 0.65);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Rock Wrangler", SubTitle = "Pennick", Order = 21, UnlockLevel = 2, Price = 300,
        InstructionsHeader = "Bust the rocks!", InstructionsSubtitle = "Click each one before it hits",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision, MinigameAccesibilityOptions.RapidTapping],
    };

    protected override Pennick2Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        set.Scenery.Sprite(Art["saloon"], (-4.6, -1.3)).Bob((0, 0.08), 4);
        set.Scenery.Sprite(Art["cactus-isle"], (4.9, 0.9)).Bob((0, 0.1), 5);

        // The tag is what a rock looks for when it touches something. The circle ignores the
        // pointer so that it cannot take a press meant for a rock, and it sits outside the bobbing
        // group so that it keeps still.
        var rider = set.Field.Group("Rider").Tagged(Tags.Player).With(new CircleCollider(0.72f) { IsTrigger = true, IgnoresPointer = true });
        var sheriff = Mounted(rider.Group("Bobbing").Bob((0, 0.06), 1.2).Sway(3, 1.2)).Sheriff;
        var audio = set.Stage.AddSound();
        var hint = set.Field.Group("Hint");
        Hint.Click(hint).UntilPressed();

        var rocks = new List<Pennick2Asteroid>();
        set.Field.EachFrame(() =>
        {
            if (Input.PointerPressed && hint.Active && Clock.Delta > 0)
            {
                Fx.Ring(set.Field, set.Camera.PointerInWorld());
                audio.PlayOneShot(Miss, 0.5f);
            }
            var nearest = Nearest(rocks);
            sheriff.Watches = nearest;
            // No rock left gives whistling, one within 2.4 of the origin gives fear, and any other
            // gives resolve.
            sheriff.Mood = nearest == null ? Mood.Whistling : nearest.XY.Length < CloseShave ? Mood.Scared : Mood.Determined;
            if (nearest != null) hint.XY = nearest.XY;
        });

        // Adding to the list here catches the pieces of split rocks as well, since they come from
        // the same templates.
        Func<SceneObject, Pennick2Asteroid> Template(AsteroidType type, string picture, float radius, float mass) => parent =>
        {
            rocks.Add(Asteroid(parent, type, Art[picture], radius, mass));
            return rocks[^1];
        };

        // The templates go from small to large because a splitting rock picks its pieces by index,
        // 0 for small and 1 for medium.
        return new()
        {
            difficultyTimeLimits = [6, 6, 6, 6, 6, 5.8f],
            AsteroidPrefabs =
            [
                Template(AsteroidType.Small, "small", radius: 0.42f, mass: 0.8f),
                Template(AsteroidType.Medium, "medium", radius: 0.62f, mass: 0.82f),
                Template(AsteroidType.Large, "large", radius: 0.88f, mass: 0.85f),
            ],
            MainCamera = set.Camera, Pennick = rider, TitleAnim = hint, CutsceneAnimation = Finale(set.Stage, audio),
            Audio = audio, LassooLoopSFX = Twirl, AsteroidPopSFX = Pop, PennickHitSFX = Hit, PennickCrushSFX = Crush,
        };
    }

    private static SceneObject? Nearest(List<Pennick2Asteroid> rocks)
    {
        SceneObject? nearest = null;
        foreach (var rock in rocks)
        {
            // Distance is from the origin, where the rider stands. IsPopped is asked first, so the
            // place of a popped and perhaps destroyed rock is not read.
            if (!rock.IsPopped && (nearest == null || rock.Object.XY.Length < nearest.XY.Length)) nearest = rock.Object;
        }
        return nearest;
    }

    private static Bean Sheriff(SceneObject parent, Vec2 at, double scale)
    {
        var sheriff = parent.Bean(Cast.Pennick, at, scale).WearHat(Hats["Cowboy.Hat"]).Wear(BeanSlots.Neck, Art["bandana"]);
        sheriff.HasShadow = false;
        return sheriff;
    }

    private static (Bean Sheriff, SceneObject Horse) Mounted(SceneObject parent)
    {
        var horse = parent.Group("Horse", (0, -0.72));
        horse.Sprite(Art["flame"], (-0.85, 0)).Pulse(0.2, 0.34);
        horse.Sprite(Art["horse"]);
        var sheriff = Sheriff(parent, (-0.15, -0.75), scale: 0.72);
        sheriff.Cycle("rodeo", 0.4, c => c.Like("ride").HandL.Move(0, (-1, 2.2)).Orbit(0, 0.4, (0.15, 0.08)));
        sheriff.Play("rodeo");
        return (sheriff, horse);
    }

    private static Pennick2Asteroid Asteroid(SceneObject parent, AsteroidType type, Sprite picture, float radius, float mass)
    {
        var rock = parent.Group("Asteroid");
        var poof = rock.Rig("Poof").Off();
        poof.Clip("poof", 0.3, c => c.Cue(0, () =>
        {
            // The puffs hang on the parent and not on the rock, which is destroyed when this clip
            // of 0.3 completes.
            Fx.Puff(parent, rock.XY).Sized(radius);
            Fx.Debris(parent, rock.XY).Sized(radius * 1.5).Tinted(Palette.Slate);
        })).Play("poof");

        // Pieces start out on top of each other; unequal masses draw them apart.
        var body = new Body2D { GravityScale = 0, Mass = mass * Rng.Range(0.9f, 1.2f), SpinLimit = 50 };
        // Triggers report a touch without pushing, so rocks can overlap.
        return rock.Add(new Pennick2Asteroid
        {
            Type = type, PoofAnim = poof, Picture = rock.Add(new SpriteView(picture)),
            Circle = rock.Add(new CircleCollider(radius) { IsTrigger = true }), Body = rock.Add(body),
        });
    }
}
