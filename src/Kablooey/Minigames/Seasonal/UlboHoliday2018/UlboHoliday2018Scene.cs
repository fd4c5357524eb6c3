/*
 * Builds the room, the colliders, the six cookies and the two endings, and hands them to the
 * controller, which runs the game. Play happens in the field: a cookie is dragged from the tray
 * through the milk zone to the plate zone, both of which the controller tests by position. The
 * endings are separate rigs on the stage, switched off until the controller shows one, and they
 * redraw the table because the game scene is hidden by then. Positions are shared through the
 * static fields, so the art, colliders, hint and effects move together.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Christmas Eve by the fire. Ulbo is laying out milk and cookies for the visitor, who likes them dunked.</summary>
public sealed class UlboHoliday2018Scene : MinigameScene<UlboHoliday2018Controller>
{
    public const float TableTop = -1.3f;

    /// <summary>The milk, where a cookie is dunked, and the plate, where a dunked cookie is collected.</summary>
    public static readonly Vec2 GlassPlace = (-0.4, TableTop), PlatePlace = (2.6, TableTop + 0.4);

    /// <summary>
    /// Static fields are set in the order they are written, so GlassPlace must stay above this
    /// line.
    /// </summary>
    public static readonly Vec2 MilkCentre = GlassPlace + (0, 0.5), MilkSize = (0.9, 0.95);
    /// <summary>
    /// Spans x 0.9 to 4.3 and y -0.9 to 1.0, from the plate upwards. A wet cookie let go in the air
    /// above the plate therefore counts before it lands.
    /// </summary>
    public static readonly Vec2 PlateZoneCentre = PlatePlace + (0, 0.95), PlateZoneSize = (3.4, 1.9);

    /// <summary>
    /// Scales the plate's picture in play and in the endings. The plate's collider, rims and zone
    /// have sizes of their own and must be changed to match.
    /// </summary>
    private const double PlateScale = 1.2;

    /// <summary>
    /// The cookie sizes set both the colliders and the starting stack. Cookie 4 has 4 % 3 - 1 = 0,
    /// so it is in the middle column at x -3.3, and 4 / 3 = 1, so it is one row up: -1.04 + 0.36 =
    /// -0.68.
    /// </summary>
    private const float CookieWidth = 0.8f, CookieHeight = 0.34f, Floor = -3.1f, UlboSize = 1.35f;

    private static readonly Vec2 TrayPlace = (-3.3, TableTop), UlboPlace = (-5.35, Floor), HearthPlace = (5.45, -2.45);
    private static readonly Vec2 SantaPlace = (4.6, Floor);

    /// <summary>The visitor: no member of the cast, but a round bean in a red suit with a white beard and a hat.</summary>
    private static readonly CastMember Visitor = new("Santa", BodyShape.Round, Color.Rgb(0xdd3b45), "Lidded", "Grin", "Bushy")
    {
        Hair = Color.Rgb(0xfafafa),
    };

    private static readonly Sheet Art = Sheets.Get("UlboHoliday2018");
    private static readonly Sound Lift = Sfx.PickUp.With(Sfx.Crunch.Cut(0.08), 0.25);
    private static readonly Sound Dunk = Sfx.SplashSmall.With(Sfx.Bubble, 0.6, at: 0.08).With(Sfx.Glug.Cut(0.2), 0.4, at: 0.1);
    private static readonly Sound Landing = Sfx.Squish.With(Sfx.Clink, 0.4);
    /// <summary>
    /// The offsets follow the Victory clip: the thud at 0.35 as the visitor lands, the munching at
    /// 0.95 as the heap starts to shrink, the laugh at 1.75. Change the two together.
    /// </summary>
    private static readonly Sound Feast = Sfx.Whoosh.With(Sfx.ThudHeavy, at: 0.35).With(Sfx.Poof, 0.7, at: 0.38)
        .With(Sfx.Munch.Repeat(3, 0.16), at: 0.95).With(Sfx.Gulp, at: 1.5).With(Sfx.Inflate.Cut(0.35), 0.6, at: 1.55)
        .With(BeanVoice.Deep.Laugh, at: 1.75).With(Sfx.Sparkle, 0.6, at: 2.0).With(BeanVoice.Middle.WooHoo, at: 2.1);
    /// <summary>
    /// Timed to the Failure clip in the same way: crunch at 0.95, cough at 1.15, throw at 1.8, and
    /// the coal's hit at 2.2.
    /// </summary>
    private static readonly Sound Coal = Sfx.Whoosh.With(Sfx.ThudHeavy, at: 0.35).With(Sfx.Poof, 0.7, at: 0.38).With(Sfx.Crunch, at: 0.95)
        .With(BeanVoice.Deep.Cough, at: 1.15).With(BeanVoice.Deep.Grumble, at: 1.5).With(Sfx.Toss, at: 1.8).With(Sfx.Bonk, at: 2.2)
        .With(BeanVoice.High.Ouch, at: 2.25);

    protected override PlaylistSceneDefinition Record => new()
    {
        Title = "Dunk and Done", SubTitle = "Ulbo", Order = 79, UnlockLevel = 13, Price = 850,
        Event = ThemedEventTypes.Christmas2020,
        InstructionsHeader = "Milk and cookies!", InstructionsSubtitle = "Drag each cookie into the milk, then onto the plate",
        RequiredAccessibilities = [MinigameAccesibilityOptions.Precision],
    };

    /// <summary>Where each cookie waits at the start: three on the tray and three on top of them.</summary>
    public static Vec2 CookieStart(int cookie) =>
        (TrayPlace.X + (cookie % 3 - 1) * 0.85f, TableTop + 0.08f + CookieHeight / 2 + 0.01f + cookie / 3 * (CookieHeight + 0.02f));

    protected override UlboHoliday2018Controller Build(Set set)
    {
        set.Scenery.Sprite(Art["backdrop"]);
        Hearth(set.Scenery);
        var audio = set.Stage.AddSound();

        var ulbo = set.Field.Bean(Cast.Ulbo, UlboPlace, UlboSize);
        ulbo.Play("idle");
        Walls(set.Field);
        set.Field.Sprite(Art["table"], (0, TableTop));
        set.Field.Sprite(Art["tray"], TrayPlace + (0, -0.06));
        set.Field.Sprite(Art["glass-back"], GlassPlace);
        set.Field.Sprite(Art["plate"], PlatePlace, scale: PlateScale);
        var milk = Zone(set.Field, "Milk", MilkCentre, MilkSize);
        var plate = Zone(set.Field, "Plate zone", PlateZoneCentre, PlateZoneSize);
        var effects = set.Field.Group("Effects").Ordered(50);

        // All six are built whatever the difficulty; the controller then hides those past its
        // count. Cookie 0 is shown at every difficulty, so the drag hint can start from its place.
        var cookies = Enumerable.Range(0, 6).Select(i => Cookie(set.Field, i, audio, effects)).ToList();
        set.Field.Sprite(Art["glass-front"], GlassPlace).Ordered(45);

        var game = new UlboHoliday2018Controller
        {
            difficultyTimeLimits = [6, 8, 10, 12, 14, 16],
            milkBoundingBox = milk, destinationPlateBox = plate, cookies = cookies,
            TitleAnim = Hint.Drag(set.Field, CookieStart(0), MilkCentre).UntilPressed().Object,
            victoryCutscene = Victory(set.Stage, audio), failureCutscene = Failure(set.Stage, audio),
        };
        // Added after the controller is built because it reads collectedAllCookies. The order of
        // the mood tests matters: joy at a full plate comes before a held wet cookie, then a held
        // dry one, then the resting mood.
        ulbo.Object.EachFrame(() =>
        {
            var held = cookies.Find(cookie => cookie.IsBeingDragged);
            ulbo.Watches = held?.Object ?? plate.Object;
            ulbo.Mood = game.collectedAllCookies ? Mood.Joyful : held is { CookieIsWet: true } ? Mood.Yum : held != null ? Mood.Determined
                : Mood.Happy;
        });
        return game;
    }

    /// <summary>
    /// A trigger box, so cookies pass through it instead of being stopped. The collider is added
    /// first because the bounding box looks it up on the same object.
    /// </summary>
    private static IPointerFriendlyBoundingBox Zone(SceneObject field, string name, Vec2 centre, Vec2 size)
    {
        var zone = field.Group(name, centre).With(new BoxCollider(size.X, size.Y) { IsTrigger = true });
        return zone.Add(new IPointerFriendlyBoundingBox { TargetBox = zone.Get<BoxCollider>() });
    }

    private static void Hearth(SceneObject scenery)
    {
        scenery.Sprite(Art["fireplace"], HearthPlace);
        scenery.Sprite(Art["flames"], HearthPlace + (0, 0.05)).Pulse(0.08, 0.4);
        Fx.Smoke(scenery, HearthPlace + (0, 1.2)).Sized(0.4).Tinted(Palette.Orange);
        foreach (var x in (double[])[-0.85, 0.85]) scenery.Sprite(Art["stocking"], HearthPlace + (x, 2.45), scale: 0.85).Sway(4, 2.4 + x);
    }

    // The table top, the tray and the plate hold the cookies up; the sides and the sky keep them on screen.
    private static void Walls(SceneObject field)
    {
        // The box is 1 high and centred 0.5 below the table top, so its upper face lies exactly at
        // TableTop.
        field.Group("Table top", (0, TableTop - 0.5)).Add(new BoxCollider(9, 1) { Friction = 0.9f });
        field.Group("Tray", TrayPlace).Add(new BoxCollider(3, 0.16f) { Friction = 0.9f });
        // This modifier has no cookie of its own, so a contact lays down only the cookie that
        // touches the plate.
        var plate = field.Group("Plate", PlatePlace).With(new UlboHoliday2018CookieArtModifier());
        plate.Add(new BoxCollider(3.1f, 0.2f) { Friction = 0.9f });
        field.Group("Plate rim L", PlatePlace + (-1.6, 0.12)).Add(new BoxCollider(0.1f, 0.3f));
        field.Group("Plate rim R", PlatePlace + (1.6, 0.12)).Add(new BoxCollider(0.1f, 0.3f));
        field.Group("Left", (-6.9, 0)).Add(new BoxCollider(1, 12));
        field.Group("Right", (6.9, 0)).Add(new BoxCollider(1, 12));
        field.Group("Sky", (0, 4.3)).Add(new BoxCollider(16, 1));
        field.Group("Floor", (0, -4.1)).Add(new BoxCollider(16, 1));
    }

    private static UlboHoliday2018Cookie Cookie(SceneObject field, int index, SoundSource audio, SceneObject effects)
    {
        // Over the table and under the glass's front; among themselves the cookies go by height.
        var cookie = field.Group($"Cookie {index}", CookieStart(index)).Ordered(20);
        // The pictures sit in a child group so that the squash effects scale them alone and leave
        // the cookie's colliders as they are.
        var looks = cookie.Group("Looks");
        var (dryFlat, dry, wet, wetFlat) = (looks.Sprite(Art["cookie-dry-flat"]), looks.Sprite(Art["cookie-dry"]).Off(),
            looks.Sprite(Art["cookie-wet"]).Off(), looks.Sprite(Art["cookie-wet-flat"]).Off());
        // The solid box is 0.76 by 0.32, a little smaller than the spacing in CookieStart, so
        // stacked cookies do not start out overlapping. The circle is a trigger and pushes
        // nothing.
        cookie.Add(new BoxCollider(CookieWidth - 0.04f, CookieHeight - 0.02f) { Friction = 0.9f });
        cookie.Add(new CircleCollider(0.45f) { IsTrigger = true });
        // World gravity is off for this body; the dragger is given its own gravityVector instead.
        // Frozen rotation keeps the cookies level in the stack.
        var body = cookie.Add(new Body2D { GravityScale = 0, Mass = 1, Drag = 4, Freeze = Freeze.Rotation });
        var dragger = cookie.Add(new Physics2DDragger
        {
            attachedRigidbody2D = body, momentumDecayCurve = Curve.Identity, dragForce = 110, gravityVector = (0, -14), stopForceDistance = 0.2f,
        });
        var own = cookie.Add(new UlboHoliday2018Cookie
        {
            cookieDragger = dragger, dryPlateCookie = dryFlat, dryPickupCookie = dry, wetPickupCookie = wet, wetPlateCookie = wetFlat,
            dunkAudioSource = audio, DunkSound = Dunk, cookiePlacedAudioSource = audio, PlacedSound = Landing,
            Dunked = dunked => Fx.Splash(effects, MilkCentre + (0, 0.5)).Tinted(Color.White).Sized(0.5),
            Landed = landed => looks.PunchScale((0.2, -0.2, 0), 0.25, swings: 2),
        });
        // Knowing its own cookie lets the modifier ignore contact with itself, and lay down both
        // cookies when two touch.
        cookie.Add(new UlboHoliday2018CookieArtModifier { ulboHoliday2018Cookie = own });
        dragger.OnDragStart += () =>
        {
            audio.PlayOneShot(Lift);
            looks.PunchScale((0.15, -0.1, 0), 0.25, swings: 2);
        };
        return own;
    }

    /// <summary>
    /// The set that both endings share. The visitor starts 6 above the hearth, ready to drop in,
    /// and he and the food are returned so that each clip can animate them.
    /// </summary>
    private static (Bean Santa, SceneObject Plate) Room(Skeleton finale, Sprite onPlate)
    {
        finale.Sprite(Art["table"], (0, TableTop));
        finale.Sprite(Art["tray"], TrayPlace + (0, -0.06));
        finale.Sprite(Art["glass-back"], GlassPlace);
        finale.Sprite(Art["glass-front"], GlassPlace);
        var plate = finale.Group("Plate", PlatePlace);
        plate.Sprite(Art["plate"], scale: PlateScale);
        var food = plate.Sprite(onPlate, (0, 0.35));
        var santa = finale.Bean(Visitor, HearthPlace + (0, 6), 0.95).WearHat(Art["santa-hat"]);
        santa.Watches = plate;
        return (santa, food);
    }

    // Down the chimney, every dunked cookie in one go, and a laugh that shakes the room.
    private static Skeleton Victory(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Victory").Off();
        var (santa, heap) = Room(finale, Art["heap"]);
        var tash = santa.Face.Sprite(Art["moustache"], (0, -0.05), scale: 0.9).Off();
        var gift = finale.Sprite(Art["gift"], SantaPlace + (-0.6, 1.4)).Off();
        var ulbo = finale.Bean(Cast.Ulbo, UlboPlace, UlboSize);
        ulbo.Watches = santa.Object;
        finale.Object.WhenShown(() => audio.PlayOneShot(Feast));
        finale.Clip(WinClip, 2.8, c =>
        {
            // A move or hop is given the time at which it arrives: he lands at 0.35, when the
            // puff, the thud and the squash come, and reaches his place by the plate at 0.8.
            c.Of(santa).Move(0, HearthPlace + (0, 6)).Move(0.35, HearthPlace + (0, -0.5), Ease.InQuad).Squash(0.35, 0.3).Squash(0.5, 0, Ease.OutBack)
                .Hop(0.8, SantaPlace, height: 0.8).Play(0.8, "eat").Mood(0.8, Mood.Chewing)
                .Scale(1.5, 0.9).Scale(1.75, (1.15, 0.95), Ease.OutBack).Mood(1.75, Mood.Joyful).Play(1.75, "laugh");
            // Held at full size until the first bite at 0.95, then shrunk in steps to nothing at
            // 1.45, just before the gulp at 1.5.
            c.Of(heap).Wait(0.95).Scale(0.95, 1).Scale(1.1, (0.8, 0.7)).Scale(1.3, (0.5, 0.4)).Scale(1.45, 0);
            c.Of(tash).Show(1.5);
            // Leaves the visitor at 2.0 and arrives at 2.5, when Ulbo cheers and the sparkles
            // appear at the same spot.
            c.Of(gift).Wait(2.0).Pop(2.0).Move(2.0, SantaPlace + (-0.6, 1.4)).Hop(2.5, UlboPlace + (1.5, 2.5), height: 1.6).Spin(2.0, 2.5, -1);
            c.Of(ulbo).Play(0, "startle").Mood(0, Mood.Surprised).Mood(0.9, Mood.Happy).Play(0.9, "idle").Play(2.5, "cheer").Mood(2.5, Mood.Joyful);
            c.Emit(0.35, Fx.Puff, HearthPlace + (0, -0.3), color: Palette.Grey, size: 1.4).Word(0.38, "THUMP!", HearthPlace + (-1.3, 3.4), size: 0.7);
            c.Emit(0.95, Fx.Debris, PlatePlace + (0, 0.5), color: Palette.Brown).Word(1.0, "MUNCH!", PlatePlace + (-0.8, 1.7), size: 0.8);
            c.Word(1.8, "HO HO HO!", (0.6, 2.2)).ShakeCamera(1.8, 0.05f).Emit(2.5, Fx.Sparkles, UlboPlace + (1.5, 2.5));
        });
        return finale;
    }

    // Nothing fit to eat: one dry bite, a cloud of crumbs, and a lump of coal for the host.
    private static Skeleton Failure(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Failure").Off();
        var (santa, dry) = Room(finale, Art["cookie-dry-flat"]);
        var bitten = santa.HandR.Sprite(Art["cookie-dry"], (0.1, 0.1), scale: 0.6).Off();
        var coal = finale.Sprite(Art["coal"], SantaPlace + (-0.3, 1.4)).Off();
        var ulbo = finale.Bean(Cast.Ulbo, UlboPlace, UlboSize);
        ulbo.Watches = santa.Object;
        finale.Object.WhenShown(() => audio.PlayOneShot(Coal));
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(santa).Move(0, HearthPlace + (0, 6)).Move(0.35, HearthPlace + (0, -0.5), Ease.InQuad).Squash(0.35, 0.3).Squash(0.5, 0, Ease.OutBack)
                .Hop(0.8, SantaPlace, height: 0.8).Play(0.8, "eat").Mood(0.8, Mood.Chewing)
                .Mood(1.15, Mood.Sick).Play(1.15, "queasy").Mood(1.5, Mood.Angry).Play(1.5, "refuse").Play(1.8, "throw");
            // The cookie on the plate vanishes at the moment the one in the visitor's hand
            // appears, so the two read as a single cookie being picked up.
            c.Of(dry).Hide(0.85);
            c.Of(bitten).Show(0.85).Scale(0.95, (0.7, 1)).Hide(1.2);
            // Thrown at 1.8 and landing at 2.2, together with the stars, the bonk sound and Ulbo's
            // dazed look; it then bounces until 2.8.
            c.Of(coal).Show(1.8).Hop(2.2, UlboPlace + (0.1, 3.1), height: 1.8).Spin(1.8, 2.2, -2).Bounce(2.2, 2.8, 0.15, times: 2);
            c.Of(ulbo).Play(0, "startle").Mood(0, Mood.Surprised).Mood(0.9, Mood.Worried).Play(0.9, "idle").Mood(2.2, Mood.Dizzy).Play(2.2, "dazed");
            c.Emit(0.35, Fx.Puff, HearthPlace + (0, -0.3), color: Palette.Grey, size: 1.4).Word(0.38, "THUMP!", HearthPlace + (-1.3, 3.4), size: 0.7);
            c.Word(0.95, "CRUNCH!", PlatePlace + (-0.6, 1.9), size: 0.7).Emit(1.15, Fx.Dust, SantaPlace + (-0.6, 1.7), color: Palette.Brown);
            c.Word(1.2, "KOFF!", SantaPlace + (-1.6, 2.5), size: 0.7).Emit(2.2, Fx.Stars, UlboPlace + (0.1, 3.2)).Word(2.25, "BONK!", UlboPlace + (1.3, 3.0));
        });
        return finale;
    }
}
