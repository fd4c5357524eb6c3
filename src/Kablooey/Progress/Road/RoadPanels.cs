namespace Kablooey.Progress;

/// <summary>The templates of what comes up over the level road.</summary>
public static class RoadPanels
{
    private static readonly Sound LevelUp = Jingles.LevelUp;
    private static readonly Sound Another = Sfx.Unlock.With(Sfx.Sparkle, 0.6);

    private static ScoreScreenController? ScoreScreen => ScoreScreenController.Current;

    /// <summary>More points for an advert. The score screen handles its buttons.</summary>
    public static SceneObject Offer(SceneObject canvas, ProgressMap map)
    {
        var panel = canvas.Panel(size: (480, 208), at: At.BottomRight(20, 16), colour: Palette.Yellow).Off();
        panel.Icon(Icons.Star, (-176, 40), size: 60).Object.Pulses(0.1f, period: 0.7);
        var heading = panel.Heading("", (30, 40), size: 40, box: (340, 56));
        var watch = panel.Button("Watch", Palette.Green, (-102, -30), (200, 72), () => ScoreScreen?.PressExtraPointsButton(), Icons.Advert);
        panel.Button("No thanks", Palette.Orange, (106, -30), (192, 72), () => ScoreScreen?.PressNoExtraPointsButton());
        panel.Add(new Watcher<int>(() => map.ExtraPointsToAdd, points => heading.Text = $"{points} extra points?"));
        panel.Add(new Watcher<bool>(() => AdManager.IsAdvertShowing, _ => watch.Interactable = RewardedAdvert.IsAvailable));
        return panel;
    }

    /// <summary>A reward in a burst of rays. A click anywhere moves on, since a level may bring ten of them.</summary>
    public static NewUnlockPopup Unlock(SceneObject canvas, ProgressMap map)
    {
        var audio = canvas.AddSound();
        var root = canvas.Page("New unlock").Off();
        var close = PopupTemplates.WithSound(() => root.Get<NewUnlockPopup>().Close());
        root.Dim(close).Color = Palette.Ink.WithAlpha(0.8f);
        var rays = root.Burst(RoadTemplate.Rays, (0, 66), 780);
        rays.Object.Spin(-20).PopsIn(from: 0.5f);

        var prize = root.Area("Prize", (0, 66)).PopsIn(from: 0.4f);
        var card = prize.Card(Palette.Sky, size: (440, 290)).Sway(2, period: 1.6).Get<UiImage>();
        var picture = card.Object.Well((0, 4), (408, 250), Palette.Cream).Picture(null, size: (392, 240));
        var badge = card.Object.Disc(Palette.Cream, At.TopLeft(-34, -34), 96).Icon(null, size: 66);
        var kindName = root.Ribbon("", Palette.Red, At.Top(14), width: 520);
        var tally = root.Caption("", (0, -196), size: 28, Palette.Cream);
        card.BlocksPointer = kindName.Object.Parent!.Get<UiImage>().BlocksPointer = false;
        root.Button("Collect", Palette.Green, (0, -276), (280, 88), close).Object.Pulses();
        var confetti = root.Page("Confetti");
        Effect[] poppers = [];
        // Where the reward being presented stands among its level's, counted as it is dressed.
        var place = 0;
        var headline = root.Heading("", (0, -142), size: 54, box: (1160, 70));

        string Tally(ProgressMapElement element, out int placeInLevel)
        {
            (placeInLevel, var ofLevel) = PlaceAmongLevel(map.Elements, element);
            var tally = $"Level {element.LevelIndex + 1} reward {placeInLevel + 1} of {ofLevel}";
            return element.Theme is { } theme ? $"{tally}, from {theme.Name}" : tally;
        }

        return root.Add(new NewUnlockPopup
        {
            unlockedImage = picture,
            unlockedText = headline,
            onDress = element =>
            {
                var kind = RoadSigns.KindOf(element);
                card.Dye(kind.Colour);
                (badge.Sprite, kindName.Text, rays.Color) = (kind.Icon, kind.Name, Color.Mix(kind.Colour, Color.White, 0.45f));
                tally.Text = Tally(element, out place);

                // A level brings its rewards one after another: the next one's words are baked while this one shows.
                if (map.Elements.ElementAtOrDefault(element.ElementIndex + 1) is { } next)
                {
                    headline.Expect(NewUnlockPopup.Headline(next.DisplayName));
                    kindName.Expect(RoadSigns.KindOf(next).Name);
                    tally.Expect(Tally(next, out _));
                }
            },
            // Always just after the reward it presents is dressed.
            onOpen = () =>
            {
                audio.Pitch = 1 + 0.04f * Math.Min(place, 10);
                audio.Play(place == 0 ? LevelUp : Another);

                // A level may bring ten rewards: the same two poppers go off for each.
                if (poppers.Length > 0)
                {
                    foreach (var popper in poppers) popper.Replay();
                    return;
                }
                poppers =
                [
                    Fx.Confetti(confetti, (-330, -120)).Sized(1.5).Towards(110, spread: 60).For(double.PositiveInfinity),
                    Fx.Confetti(confetti, (330, -120)).Sized(1.5).Towards(70, spread: 60).For(double.PositiveInfinity),
                ];
            },
        });
    }

    // A level may bring ten rewards, each with a popup of its own: they are counted without a list for each.
    private static (int Place, int Count) PlaceAmongLevel(IReadOnlyList<ProgressMapElement> elements, ProgressMapElement element)
    {
        var (place, count) = (-1, 0);
        for (var i = 0; i < elements.Count; i++)
        {
            if (elements[i].LevelIndex != element.LevelIndex) continue;
            if (elements[i] == element) place = count;
            count++;
        }
        return (place, count);
    }
}
