/*
 * Assembles the credits page and hands back the CreditsScroller that runs it. Build lays out the
 * roll from the Roll table, adds the ending and Marrock's act, and passes them all to the
 * scroller. The page, its back button and the act begin switched off, and the scroller turns each
 * on when its turn comes.
 */
namespace Kablooey.Flow;

/// <summary>Builds the credits: the roll, the stage that it ends on, and Marrock's curtain call.</summary>
public static class CreditsTemplate
{
    private const string CurtainCall = "curtain call";
    private const float BadgeX = -316, LineHeight = 38, HeadingHeight = 50, Gap = 34;

    /// <summary>
    /// The offsets count from the start of the sound, which the clip cues at 1.6 seconds. The crash
    /// at 2.9 is therefore heard at 4.5, just as the word "CRASH!" appears; move one and the other
    /// has to follow.
    /// </summary>
    public static readonly Sound CurtainCallSound = Sfx.TaDa.With(Sfx.Crickets, at: 1).With(Sfx.Zoom, at: 2.4).With(Sfx.Crash, at: 2.9);

    private static readonly Sheet Art = Sheets.Get("Credits");

    /// <summary>
    /// Entries are written from top to bottom in this order. A null member gives a heading without
    /// a badge.
    /// </summary>
    private static readonly (CastMember? Member, string Job, string[] Names)[] Roll =
    [
        (null, "Made by", ["Spilt Tin Games"]),
        (Cast.Rukko, "Starring", ["Rukko, as himself", "and twenty-two beans who were passing"]),
        (Cast.Haskin, "Stunts", ["Haskin (get well soon)"]),
        (Cast.Mizzo, "Catering", ["Mizzo, who swears it was not beans"]),
        (Cast.Vemmet, "Music and noises", ["Vemmet, one sine wave at a time"]),
        (Cast.Thrupp, "Health and safety", ["Thrupp (on holiday)"]),
        (Cast.Gandry, "Crocodile wrangler", ["Position vacant"]),
        (Cast.Pennick, "Lettering",
            ["Fredoka, by the Fredoka Project Authors", "Noto Sans SC, by the Noto authors", "both under the SIL Open Font License"]),
        (Cast.Quaffin, "Borrowed magic", [".NET, MonoGame and SDL", "Skia and SkiaSharp", "Aether.Physics2D and ImageSharp"]),
        (Cast.Marrock, "Executive everything", ["Marrock, it says here, in Marrock's writing"]),
        (Cast.Wrenna, "Special thanks", ["You, for all that clicking"]),
        (null, "No beans were harmed", ["in the making of this game.", "Several were lightly toasted."]),
    ];

    public static CreditsScroller Build(SceneObject page, SceneObject options, SceneObject menuBackButton)
    {
        var credits = page.Page("Credits roll").Off().Add<UiGroup>();
        // The scroller finds the roll by this name, so both sides use the same constant.
        WriteRoll(credits.Object.Area(CreditsScroller.RollName, At.Bottom(0)));
        credits.Object.Diorama(At.BottomRight(330, 70), zoom: 1.05f).Add(new Actor(Cast.Korrow, "clap"));
        credits.Object.Diorama(At.BottomRight(140, 50), zoom: 1.05f).Add(new Actor(Cast.Jubbo, "sleep"));
        var splash = credits.Object.Page("Ending").Add(new UiImage(Art["backdrop"]));
        var back = page.BackButton(null).Off();
        // The scroller sits on the settings page, not on the credits object, which is switched off
        // whenever the credits are hidden.
        var scroller = page.Add(new CreditsScroller
        {
            Credits = credits, Options = options, BackButton = back.Object, MenuBackButton = menuBackButton, CreditsSplash = splash,
            Marrock = Marrock(credits.Object.Diorama()), MarrockStartingAnimation = CurtainCall,
        });
        back.Clicked += scroller.BackButtonPressed;
        return scroller;
    }

    // The roll hangs from its own top edge.
    private static void WriteRoll(SceneObject roll)
    {
        roll.Heading("KABLOOEY!", (0, 40), 110);
        // Runs downwards from the title. An entry takes 122 units plus 38 for each name: "Made by"
        // starts at -80, puts its one name at -130 and leaves y at -240 for "Starring". The whole
        // table ends at -2228. CreditsScroller.RollEnd is a fixed number and does not grow with
        // the table.
        var y = -80f;
        foreach (var (member, job, names) in Roll)
        {
            if (member != null) roll.Icon(member.Icon, (BadgeX, y + 8), 84);
            roll.Heading(job, (0, y), 42);
            y -= HeadingHeight;
            foreach (var name in names)
            {
                roll.Caption(name, (0, y), 29);
                y -= LineHeight;
            }
            y -= Gap + LineHeight;
        }
    }

    // He struts on for a bow that nobody asked for, and the stagehands have a hook ready.
    private static Skeleton Marrock(SceneObject stage)
    {
        Vec2 wings = (-7.6, -2.7), spotlight = (0, -2.7);
        var act = stage.Rig("Curtain call").Off();
        var audio = act.Object.AddSound();
        var king = act.Bean(Cast.Marrock, wings, scale: 1.05);
        var hook = act.Sprite(Art["hook"], (8, -1.55));
        act.Clip(CurtainCall, 5.6, c =>
        {
            c.Of(king).Play(0, "walk").Mood(0, Mood.Smug).Move(1.6, spotlight, Ease.Linear).Play(1.6, "bow").Play(2.7, "proud")
                .Play(3.6, "startle").Wait(4).MoveX(4.4, 9, Ease.InBack).Turn(4.3, 30);
            // From 4 seconds on the hook repeats the king's wait, move and easing exactly, so that
            // the two leave together. Change the times in both.
            c.Of(hook).Wait(2.6).MoveX(3.6, 0).Wait(4).MoveX(4.4, 9, Ease.InBack);
            c.Cue(1.6, () => audio.PlayOneShot(CurtainCallSound));
            c.Emit(4.2, Fx.Dust, spotlight).Word(4.5, "CRASH!", (4.6, -0.8));
        });
        return act;
    }
}
