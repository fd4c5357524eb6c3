/*
 * Builds the objects for each display and gives them to the component that fills them in. The
 * strip gets LevelCell as a function and calls it for each cell it wants, while the ring gets a
 * small state machine that UnlockProgress triggers. Watchers tie the finer looks to changes of
 * sprite or text, so the components need not know of them.
 */
namespace Kablooey.Progress;

/// <summary>The templates that show the player's level: the road, and the menu's strip and ring.</summary>
public static class ProgressTemplates
{
    /// <summary>Three full pages of the strip.</summary>
    private const int StripLevels = 27;

    /// <summary>What a scene with a map should prepare. The biomes are baked as they are needed.</summary>
    public static IEnumerable<IPreloadable> Assets =>
        [Tunes.LevelRoad, .. SceneDefinition.AssetsOf(typeof(RoadTemplate)), .. SceneDefinition.AssetsOf(typeof(RoadPanels))];

    /// <summary>The level road, on a canvas of its own. It is a single object until it is initialised.</summary>
    public static ProgressMap Map(SceneObject stage) => stage.Child("Progress map").Off().Add(new ProgressMap
    {
        BuildView = RoadTemplate.Build, elementSpacing = RoadTemplate.ElementSpacing,
        autoHideDuration = 5, preProgressBarDelay = 0.15f, progressBarDurationAdditonalPerSegment = 0.9f, previewTime = 1.3f,
        beginnerPreviewCurve = Curve.Smooth((0, 0), (0.42, 1), (0.6, 1), (1, 0)),
    });

    /// <summary>500 by 64 pixels.</summary>
    public static LevelProgress LevelStrip(SceneObject canvas, Spot at = default)
    {
        var strip = canvas.Area("Level strip", at, (500, 64));
        var cells = strip.Row(spacing: 5);
        // No cell is made until Populate runs. At unlock level 20 the page starts at 18 and cells
        // 18 to 26 are made, the last page within the limit of 27.
        return strip.Add(new LevelProgress { levelProgressElementPrefab = LevelCell, levelProgressContent = cells, LevelLimit = StripLevels });
    }

    /// <summary>200 by 150 pixels.</summary>
    public static UnlockProgress UnlockRing(SceneObject canvas, Spot at = default)
    {
        var root = canvas.Area("Next unlock", at, (200, 150));
        // Holds what is seen, apart from the root that carries the components, so the ring can be
        // shrunk away and hidden while the root stays on.
        var body = root.Page("Body");
        var dial = body.Disc(Palette.Cream, At.Top(6), 104);
        var icon = dial.Icon(null, size: 74);
        var ring = dial.Ring(Palette.Green, size: 116);
        var plate = body.Pill(Palette.Slate, At.Bottom(0), (216, 40));
        var pop = icon.Object.PopsIn(from: 0.5f).Get<ScaleEffect>();
        root.Add(new Watcher<Sprite?>(() => icon.Sprite, _ =>
        {
            // Switched off and on to start the effect afresh, so that each new icon pops in.
            pop.Enabled = false;
            pop.Enabled = true;
        }));

        var player = root.Add(new Skeleton());
        // Swells the dial to 1.3 at 0.2 and brings it back to 1 at 0.7, the end of the clip, so
        // that Idle takes over at the usual size.
        player.Clip(UnlockProgress.CompleteState, 0.7, c => c.Of(dial).Scale(0.2, 1.3, Ease.OutBack).Scale(0.7, 1).Wobble(0, 0.7, 12));
        player.Clip(UnlockProgress.OffState, 0.3, c => c.Of(body).Scale(0.3, 0, Ease.InBack));
        // Follows the Off clip and keeps the body hidden. Moving on to it is also what lets
        // TurnOff finish, since that waits for the Off state to be left.
        player.Cycle("Gone", 1, c => c.Of(body).Hide(0));
        // Both triggers are accepted in any state, and each state they lead to has an OnEnd,
        // without which the waits in UnlockProgress would not return.
        return root.With(new MultiStateOwner()).Add(new UnlockProgress
        {
            unlockIcon = icon, fillCircle = ring,
            percentText = dial.Caption("", (58, -30), size: 26),
            remainingText = plate.Caption("", (0, 1), size: 22, box: (200, 30)),
            animator = root.Add(new ClipMachine(player, "Idle")
                .OnTrigger(ClipMachine.Any, UnlockProgress.CompleteState, UnlockProgress.CompleteState)
                .OnEnd(UnlockProgress.CompleteState, "Idle")
                .OnTrigger(ClipMachine.Any, UnlockProgress.OffState, UnlockProgress.OffState).OnEnd(UnlockProgress.OffState, "Gone")),
        });
    }

    private static LevelProgressElement LevelCell(SceneObject row)
    {
        var cell = row.Area("Level", size: (51, 64));
        var other = cell.Disc(Palette.Green, size: 44);
        var passenger = cell.Icon(null, (0, 5), 50);
        var number = other.Caption("", (0, 1), size: 22);
        // A child of the passenger's icon, so it comes and goes with it. The element knows nothing
        // of this label; the watcher below copies the number in.
        var overPassenger = passenger.Object.Caption("", (0, -24), size: 22);
        var current = cell.Disc(Palette.Orange, size: 56).Pulses(0.03f);
        var fill = current.Ring(Palette.Yellow, size: 64);
        var element = cell.Add(new LevelProgressElement
        {
            otherLevelObject = other, otherLevelNumberText = number, levelTypeObject = passenger.Object, levelTypeIcon = passenger,
            currentLevelObject = current, currentLevelNumberText = current.Caption("", (0, 1), size: 26), progressImage = fill,
        });
        // SetLevelIndex stores the index before it writes the number, so the colour is worked out
        // from the new index. At unlock level 4, index 3 turns green and index 5 grey. The current
        // cell writes to its own label instead and does not set this off.
        cell.Add(new Watcher<string>(() => number.Text, text =>
        {
            overPassenger.Text = text;
            other.Get<UiImage>().Dye(element.LevelIndex < PlayerData.Instance.GetUnlockLevel() ? Palette.Green : Palette.Grey);
        }));
        return element;
    }
}
