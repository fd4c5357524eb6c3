/*
 * Builds the signs that stand along the road and decides how each kind of reward is marked. Sign
 * makes a light element that is switched off and carries BuildFace, which makes the visible parts
 * when called. A face can pass from one element to another: its click handler and watcher read the
 * captured variable shown, and Dress points that variable at the new element and resets what
 * differs. KindOf supplies colour, icon and name to the signs and also to the unlock popup.
 */
using static Kablooey.Progress.ProgressMapElement;

namespace Kablooey.Progress;

/// <summary>The templates of the road's elements: signs on posts, coloured and badged by what they bring.</summary>
public static class RoadSigns
{
    /// <summary>From the track to the middle of a board.</summary>
    private const float BoardHeight = 316;

    private static readonly Vec2 BoardSize = (244, 204);
    private static readonly Color Locked = new(0.88f, 0.86f, 0.96f, 0.7f);

    public static ProgressMapElement Plain(SceneObject road) => Sign(road, null);

    /// <summary>The template for the rewards of one themed event.</summary>
    public static Func<SceneObject, ProgressMapElement> OfEvent(EventTheme theme) => road => Sign(road, theme);

    /// <summary>What marks out a kind of reward, on its sign and in its popup.</summary>
    public static (Color Colour, Sprite Icon, string Name) KindOf(ProgressMapElement element)
    {
        (Color Colour, Sprite Icon, string Name) kind = element.RewardType switch
        {
            TypeOfReward.BeanCharacter => (Palette.Orange, Icons.Friends, "New passenger"),
            TypeOfReward.BeanCosmetic => (Palette.Purple, Icons.Hat, "New look"),
            TypeOfReward.Minigame => (Palette.Sky, Icons.Dice, "New minigame"),
            _ => (Palette.Pink, Icons.Gift, "New decoration"),
        };
        // A theme replaces only the colour: a themed character keeps the Friends icon and "New
        // passenger".
        return kind with { Colour = element.Theme?.Colour ?? kind.Colour };
    }

    /// <summary>
    /// ScrollShrink.Initialize fetches a ScrollShrinkItem from each element's object, so the item
    /// has to be on the sign.
    /// </summary>
    private static ProgressMapElement Sign(SceneObject road, EventTheme? theme) =>
        road.Child("Sign").Off().With(new ScrollShrinkItem()).Add(new ProgressMapElement { BuildFace = BuildFace, Theme = theme });

    // A face shows whichever element it was last lent to; what differs between elements of one kind is set by Dress.
    private static Face BuildFace(ProgressMapElement element)
    {
        // The closures below capture shown as a variable, so reassigning it in Dress redirects
        // them all; using element there would tie them to the first borrower.
        var (root, kind, shown) = (element.Object.Child("Face"), KindOf(element), element);
        var glow = root.Burst(RoadTemplate.Glow, (0, BoardHeight), 356).Object.Spin(-14);
        root.Icon(RoadTemplate.Art["post"], (0, 116), 240);
        var stop = root.Disc(Palette.Grey, size: 58);
        var number = stop.Caption("", (0, 2), size: 30);

        var sign = root.Area("Sign", (0, BoardHeight));
        var board = sign.Card(kind.Colour, size: BoardSize);
        board.Clickable(() => shown.ButtonEvent_Select());
        var picture = board.Well((0, 22), (218, 134), Palette.Cream).Picture(null, size: (208, 128));
        var tag = board.Pill(Palette.Slate, At.Bottom(-38), (300, 44));
        var eventName = tag.Caption("", (18, 1), size: 26, box: (246, 38));
        eventName.Wraps = false;
        var eventIcon = tag.Icon(element.Theme?.Icon, At.Left(-14), 60);

        var typeIcon = board.Disc(Palette.Cream, At.TopLeft(-22, -20), 64).Icon(kind.Icon, size: 44);
        var tilt = board.Disc(Palette.Blue, At.Left(-18, y: -22), 50).Icon(null, size: 34);
        // The tick's parent is the green disc, so switching won on or off takes both together.
        var won = board.Disc(Palette.Green, At.TopRight(-22, -20), 64).PopsIn(from: 0.3f).Icon(Icons.Tick, size: 40).Object.Parent!;
        // Listed below for both the current and the upcoming state, so the badge and padlock
        // inside it are chosen by the watcher instead.
        var toCome = board.Page("To come");
        var next = toCome.Badge("NEXT", size: 84);
        var padlock = toCome.Icon(Icons.Lock, At.TopRight(-20, -20), 62).Object;

        // All the rewards of the next level share its LevelIndex, so several signs can be marked
        // as next at once.
        root.Add(new Watcher<(bool IsWon, bool IsNext)>(
            () => (shown.DisplayState == ElementState.Completed, shown.LevelIndex == shown.progressMap.NextLevelIndex),
            look =>
            {
                glow.Active = next.Active = look is { IsWon: false, IsNext: true };
                // This is also true for a won sign, but the padlock sits inside toCome, which is
                // not among the completed objects.
                padlock.Active = !look.IsNext;
                picture.Color = look.IsWon || look.IsNext ? Color.White : Locked;
                stop.Get<UiImage>().Dye(look.IsWon ? Palette.Green : look.IsNext ? Palette.Yellow : Palette.Grey);
            }));

        var card = board.Get<UiImage>();
        // Inside this function next is the incoming element, not the NEXT badge of the same name
        // above.
        void Dress(ProgressMapElement next)
        {
            // The glow turns on from where it was when this element was last in view, as if each element had a face of its own.
            (shown.GlowAngle, glow.LocalAngle) = (glow.LocalAngle, next.GlowAngle);
            // The reassignment has to follow the swap of angles, which stores the glow's angle in
            // the outgoing element through shown.
            var look = KindOf(shown = next);
            card.Dye(look.Colour);
            typeIcon.Sprite = look.Icon;
            number.ShowNumber(next.LevelIndex + 1);
            tag.Active = next.Theme != null;
            // Without a theme the tag is off, so any name and icon left from an earlier element
            // stay out of sight.
            if (next.Theme == null) return;
            eventName.Text = next.Theme.Name;
            eventIcon.Sprite = next.Theme.Icon;
        }

        // The number is built blank and the tag is not yet switched for the theme, so the first
        // element is dressed in the same way as later ones.
        Dress(element);
        return new()
        {
            Root = root, Dress = Dress,
            UnlockPanelIcon = picture, UnlockPanelAnimator = Animator(sign), LevelTypeIcon = typeIcon,
            UnlockPanelHeaderText = sign.Caption("", (0, 146), size: 26, Palette.Cream),
            UnlockPanelFooterText = board.Caption("", (0, -66), size: 26, box: (220, 40)),
            LevelScoreText = root.Caption("", (0, -48), size: 26),
            CompletedObjects = [won], CurrentObjects = [toCome], UpcomingObjects = [toCome],
            AccessibilityImgComs = [tilt], TiltAccessibilitySprite = Icons.Tilt,
        };
    }

    /// <summary>
    /// Moves only the sign area, so the post, the level disc and the glow, which hang from the
    /// face's root, keep out of the rocking. The focus flag switches between a 3.2 second cycle at
    /// rest and a livelier one of 1.4 seconds.
    /// </summary>
    private static ClipMachine Animator(SceneObject sign)
    {
        var player = sign.Add(new Skeleton());
        player.Cycle("Rest", 3.2, c => c.Of(sign).Rock(0, 3.2, 0.8, 1));
        player.Cycle("Focused", 1.4, c => c.Of(sign).Rock(0, 1.4, 2.5, 1).Bob(0, 1.4, 4, 2));
        return sign.Add(new ClipMachine(player, "Rest")
            .OnBool("Rest", "Focused", ANIM_BOOL_FOCUSED).OnBool("Focused", "Rest", ANIM_BOOL_FOCUSED, false));
    }
}
