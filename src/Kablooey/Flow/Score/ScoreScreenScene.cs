/*
 * Builds the score screen's objects and hands them to a ScoreScreenController, which runs the
 * screen from then on. One board carries two pages, for between games and for game over, and the
 * controller shows one of them at a time. Both sets of lives stand in the same three places, and
 * the controller picks the set to use. What stays here is the dressing: handlers on Readying and
 * Shown choose the verdict's words, match the coin row to the controller's state, and add confetti
 * or the game-over jingle.
 */
namespace Kablooey.Flow;

/// <summary>The little theatre between minigames: a scoreboard over three lives.</summary>
public sealed class ScoreScreenScene : SceneDefinition
{
    /// <summary>
    /// Given both to the offer's panel and to the controller's wait, so change it here to keep the
    /// two the same length.
    /// </summary>
    private const float OfferSeconds = 4.5f;

    private static readonly Sheet Art = Sheets.Get("ScoreScreen");
    private static readonly Sheet Cues = FasterCues.Art;
    private static readonly Sound Counting = Sfx.Blip.Volume(0.5).Every(0.07);
    /// <summary>
    /// Timed to CastLife's death clip: the fall is cut at 0.55, when the stone lands, so the thud
    /// comes with the dust, and the ghost is heard at 0.9, just after it appears at 0.85.
    /// </summary>
    private static readonly Sound Headstone = Sfx.Fall.Cut(0.55).Then(Sfx.ThudHeavy).With(Sfx.Ghost, 0.6, at: 0.9);
    private static readonly string[] Praise = ["NICE ONE!", "SPLENDID!", "YOU DID IT!", "PHEW!", "SMASHING!", "BEAN-TASTIC!"];
    private static readonly string[] Pity = ["OUCH!", "OOPS!", "OH DEAR!", "NOT QUITE!", "THAT STINGS!"];
    /// <summary>
    /// The order matters, since lives are found by index and the number left picks the one that
    /// dies: the right-hand life goes first and the left-hand one last.
    /// </summary>
    private static readonly Vec2[] LifePlaces = [(-270, -300), (0, -300), (270, -300)];

    public override string Name => SceneNames.ScoreScreen;

    public override IEnumerable<IPreloadable> Assets =>
        [.. base.Assets, .. ProgressTemplates.Assets, .. Tunes.Game, .. Jingles.Victories, .. Jingles.Failures, Jingles.Faster];

    /// <summary>
    /// Looked up at the click, because the share button is made inside the controller's own
    /// initializer, before the local variable for it can be used.
    /// </summary>
    private static ScoreScreenController Controller => ScoreScreenController.Instance;

    public override void Build(SceneObject stage)
    {
        var canvas = stage.Canvas(Layers.ScoreScreen);
        var background = canvas.Page("Background").Add(new UiImage(Art["backdrop"]));
        var contents = canvas.Page("Contents");
        var board = contents.Area("Board", (0, 120)).PopsIn(from: 0.7f);
        board.Diorama().Sprite(Art["board"]);
        var between = board.Page("Between games");
        var verdict = between.Ribbon("", Palette.Teal, at: (0, 140), width: 480);
        var gameOver = board.Page("Game over");
        gameOver.Ribbon("GAME OVER", Palette.Red, at: (0, 140), width: 480);
        var earned = gameOver.Row((0, -28), spacing: 12).PopsIn();
        var beans = contents.Page("Bean lives");

        var offer = ScorePanels.ExtraLifeOffer(canvas, OfferSeconds);

        // Held in their places over the rest, to be filled when first wanted: every run's screen would make them otherwise.
        var (sharing, pledging) = (canvas.Page("Sharing"), canvas.Page("Pledging"));
        // Both sets of lives come from LifePlaces. Zip stops at the shorter list, so a fourth
        // place would add a bean but no cast life unless a fourth cast member came with it.
        var screen = canvas.Add(new ScoreScreenController
        {
            Background = background.Object, Contents = contents, RegularGOContainer = between, GameOverContainer = gameOver,
            TotalScore = board.Heading("0", (0, 56), size: 84, box: (300, 96)),
            LevelScoreText = RowName(between, "Minigame", -24), LevelScore = RowPoints(between, -24),
            OtherName = RowName(between, "", -70), OtherScore = RowPoints(between, -70),
            BestScoreText = gameOver.Caption("", (222, 50), size: 24, Palette.Sky, box: (150, 70)),
            YouEarnedText = earned.Caption("You earned", size: 34, box: (190, 50)).Object,
            CoinScore = earned.CoinCounter(at: Vec2.Zero).Label,
            CoinsDoubledText = earned.Badge("BONUS", at: Vec2.Zero),
            ScoreCountdownHierarchy = gameOver.Caption("", (0, -82), size: 24, Palette.Cream, box: (560, 34)),
            CustomAvatarContainer = beans,
            CustomLives = [.. LifePlaces.Select(place => beans.Diorama(place, zoom: 0.95f).PlayerBean())],
            Lives = [.. LifePlaces.Zip([Cast.Wrenna, Cast.Korrow, Cast.Jubbo], (place, member) => CastLife(contents.Diorama(place, zoom: 1.25f), member))],
            Audio = canvas.AddSound(), LoopAudio = canvas.AddSound(Counting), KidneyDieSFX = Headstone,
            ContinueAdButton = offer.Object, ExtraLifeAnimator = offer, extraShowDurationForContinueAd = OfferSeconds,
            PostGravestoneWait = 1.5f,
            ShareToFacebookButton = gameOver.RoundButton(Icons.Share, Palette.Blue, (420, -60),
                onClick: () => Controller.Sharing.ShowSharePopup()).Object,
            BuildShare = () => ScorePanels.Share(stage, sharing),
            BuildPledge = () => ScorePanels.Pledge(pledging),
        });
        ScorePanels.ExtraLifeBubble(canvas);
        screen.progressMap = ProgressTemplates.Map(stage);

        // In the window both verdicts are picked as the minigame ends, and baked while its ending plays.
        (string Praise, string Pity)? readied = null;
        // Both words are chosen here because the result may still be open: one is set as the text
        // and the other is announced through Expect. Without a live host nothing is readied, and
        // Shown picks a word itself.
        screen.Readying += () =>
        {
            if (!Game.Current.Host.IsLive) return;
            readied = (Rng.Decoration.Pick(Praise), Rng.Decoration.Pick(Pity));
            verdict.Text = readied.Value.Praise;
            verdict.Expect(readied.Value.Pity);
        };

        screen.Shown += isOver =>
        {
            var won = GameSequenceController.Instance.DidWin;
            // Uses the word readied for this result, so that the one prepared is the one shown.
            // The pair is cleared below, so a later showing that was not readied picks afresh
            // instead of repeating it.
            verdict.Text = readied is { } both ? (won ? both.Praise : both.Pity) : Rng.Decoration.Pick(won ? Praise : Pity);
            verdict.Expect(null);
            readied = null;
            // The controller sets the coin label's state before it raises Shown, so the whole row
            // can follow it here. It is off in game types other than Normal.
            earned.Active = screen.CoinScore.Object.Active;
            if (won) Cheer(contents);
            if (isOver) screen.Audio.PlayOneShot(Jingles.GameOver);
        };
    }

    /// <summary>
    /// Two mirrored bursts from the sides, each leaning 15 degrees inwards from straight up: 75
    /// from the left and 105 from the right.
    /// </summary>
    private static void Cheer(SceneObject stage)
    {
        Fx.Confetti(stage, (-500, -260)).Sized(1.6).Towards(75, spread: 40);
        Fx.Confetti(stage, (500, -260)).Sized(1.6).Towards(105, spread: 40);
    }

    private static Label RowName(SceneObject board, string text, float y) =>
        board.Caption(text, (-70, y), size: 32, box: (400, 44), align: TextAlign.Left);

    /// <summary>
    /// Takes the same y as its RowName so that the two read as one line. Right alignment keeps the
    /// last digit in place while the number counts down.
    /// </summary>
    private static Label RowPoints(SceneObject board, float y) =>
        board.Caption("", (200, y), size: 36, Palette.Green, (140, 44), TextAlign.Right);

    /// <summary>A dancer on whom a headstone will fall.</summary>
    private static Skeleton CastLife(SceneObject place, CastMember member)
    {
        var life = place.Rig(member.Name, scale: 0.75);
        var dancer = life.Bean(member);
        var stone = life.Sprite(Art["headstone"]);
        var daisy = life.Sprite(Art["daisy"], (0.75, -0.02));
        life.Cycle(ScoreLives.CastDanceClip, 1, c => c.Of(dancer).Play(0, "Dance"));
        // The times are points on the clip, not lengths. The stone is held 8 up until 0.2 and
        // lands at 0.55; the dancer is squashed from 0.48 and hidden at 0.56, just after the stone
        // has come down over it. At game over the clip's end starts the next sequence, so making
        // it longer delays that too.
        life.Clip(ScoreLives.CastDeathClip, 1.6, c =>
        {
            c.Of(dancer).Play(0, "panic").Wait(0.48).Squash(0.56, 0.9).Hide(0.56);
            c.Of(stone).Show(0.2).MoveY(0, 8).Wait(0.2).MoveY(0.55, 0, Ease.InQuad).Jiggle(0.55, 1, 0.2);
            // Comes up at 1.15, once the stone has landed and the ghost has appeared.
            c.Of(daisy).Pop(1.15);
            c.Emit(0.55, Fx.Dust, size: 1.4).Emit(0.85, Fx.Ghost, (0, 1.6));
        });
        // The dance plays from the start, so a life is already moving when the screen first comes
        // up.
        life.Play(ScoreLives.CastDanceClip);
        return life;
    }
}
