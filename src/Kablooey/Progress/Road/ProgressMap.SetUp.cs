namespace Kablooey.Progress;

// Laying the road, and crediting the themed events with the levels that the pending points will gain.
public sealed partial class ProgressMap
{
    private const int None = -1;
    private const int FirstIcons = 10;
    private const int SignsBakedBeyondTheTarget = 3;
    private const float CullingMargin = 20;

    private readonly List<ProgressMapElement> _elements = [];

    // Faces of elements that have gone out of view, still under those elements, for the next to come into view.
    private readonly Lender<ProgressMapElement.Face, ProgressMapElement> _spareFaces =
        new(face => face.LastShown, face => !face.Root.IsDoomed);
    private Task _firstIconsRead = Task.CompletedTask;
    private bool _hasFinishedInitialising;
    private int _movementStartElementIndex = None;
    private int _targetElementIndex = None;
    private int _levelPlayScore;

    public float elementSpacing { get; init; } = 500;

    /// <summary>Whether set-up has started.</summary>
    public bool HasInitialised { get; private set; }

    /// <summary>In road order.</summary>
    public IReadOnlyList<ProgressMapElement> Elements => _elements;

    public ProgressMapElement? MovementStartElement => _elements.ElementAtOrDefault(_movementStartElementIndex);

    public ProgressMapElement? TargetElement => _elements.ElementAtOrDefault(_targetElementIndex);

    public void Initialise()
    {
        if (HasInitialised) return;

        _hasFinishedInitialising = _isPaused = _hasUpdatedProgressBar = false;
        _movementStartElementIndex = _targetElementIndex = None;
        NextUnlockable = null;
        HasInitialised = Object.Active = true;
        Run(SetUp());
    }

    /// <summary>Lays the road again after the catalogue has changed. One that is being browsed opens again.</summary>
    public void ForceReinitialise()
    {
        // Setting up in the middle of a run would wipe its score, and breaking off a game over would strand the player.
        var isWanted = IsShowing || IsShowPending;
        if (!HasInitialised || _autoHide && (isWanted || FadeController.Instance.IsFading)) return;

        StopTasks();
        _showTask = _scoreTask = null;
        HasInitialised = IsShowing = false;
        Initialise();
        if (isWanted) Show(autoHide: false, _dragEnabled);
    }

    /// <summary>Where a total lies on the road: in proportion between the last reward that it has reached and the next.</summary>
    public float PositionOf(int score)
    {
        var reached = ElementsReachedBy(score);
        if (reached == _elements.Count) return reached * elementSpacing;

        var from = reached == 0 ? 0 : _elements[reached - 1].LevelScore;
        return (reached + Maths.Fraction(from, _elements[reached].LevelScore, score)) * elementSpacing;
    }

    private static int Plus(int score, int points) => int.CreateSaturating((long)score + points);

    private static int LevelsBetween(int from, int to) => Math.Max(0, PlayerData.GetLevelForScore(to) - PlayerData.GetLevelForScore(from));

    // The events count from the level of the stored total, so this must come before the points are committed.
    private static void CreditEvents(int from, int to)
    {
        if (LevelsBetween(from, to) is > 0 and var gained) ThemedEventManager.IncrementLevelsGainedDuringCurrentEvents(gained, out _);
    }

    private IEnumerator SetUp()
    {
        View.ContentCanvas.Object.Active = View.BeanCameraObject.Active = View.ExtraPointsContent.Active = false;

        // Event after event may ask for a new road within one frame; only the last request gets past here.
        yield return Wait.EndOfFrame;

        var total = SettledScore = PlayerData.Instance.GetTotalScore();
        BuildRoad();
        View.ScrollContent.Width = elementSpacing * (_elements.Count + 1);
        View.RoadLine.Width = elementSpacing * _elements.Count;
        yield return null;

        _levelPlayScore = Preferences.GetInt(PlayerData.PendingScoreKey);
        GameSequenceController.Current?.Score = 0;
        UpdateStartTargetElementIndex(total, Plus(total, _levelPlayScore));
        ThemedEventManager.ClearNewlyUnlockedItemsList();
        CreditEvents(total, Plus(total, _levelPlayScore));

        Scroller.Initialize(_elements);
        if (_movementStartElementIndex != None) Scroller.SelectElement(_movementStartElementIndex, instant: false);
        SetElementFocused(Math.Max(0, _movementStartElementIndex));
        StandAt(total);
        ReadIconsAhead();
        yield return Wait.EndOfFrame;

        _hasFinishedInitialising = true;
        Object.Active = IsShowPending;
    }

    private void BuildRoad()
    {
        View.ElementParent.DestroyChildren();
        _elements.Clear();
        _spareFaces.Clear();

        var catalogue = DataManager.Instance;
        var rewards = catalogue.AllUnlockablesData;
        var events = ThemedEventSystem.CurrentEvents.Select(running => running.EventType).ToList();
        var (eventItems, count) = (new List<DataManager.EventManagedUnlockableData>(), 0);
        for (var level = 1; level < catalogue.MaxLevel; level++)
        {
            count += rewards.AllNonEventCharacterBeans[level].Count + rewards.AllNonEventMinigames[level].Count
                + rewards.AllNonEventBeanCosmetics[level].Count;
            foreach (var themedEvent in events) count += catalogue.CountEventManagedItemsAtLevel(themedEvent, level);
        }

        // Sized at once, as the road's objects are: some 230 signs would otherwise grow them step by step.
        _elements.EnsureCapacity(count);
        View.ElementParent.MakeRoomForChildren(count);
        for (var level = 1; level < catalogue.MaxLevel; level++)
        {
            foreach (var bean in rewards.AllNonEventCharacterBeans[level])
                Place(bean.BeanName).SetLevelIndex(level, _elements.Count - 1, bean.BeanName, bean.BeanIcon, this, bean);
            foreach (var game in rewards.AllNonEventMinigames[level])
                Place(game.Title).SetLevelIndex(level, _elements.Count - 1, game.Title, game.Thumbnail, this, game);
            foreach (var part in rewards.AllNonEventBeanCosmetics[level])
                Place(part.DisplayName).SetLevelIndex(level, _elements.Count - 1, part.DisplayName, part.Icon, this, part);
            foreach (var themedEvent in events)
            {
                eventItems.Clear();
                foreach (var item in catalogue.AddEventManagedItemsAtLevel(themedEvent, level, eventItems))
                {
                    Place(item.DisplayName, ThemedEventManager.GetProgressMapElementForEvent(themedEvent))
                        .SetLevelIndex(level, _elements.Count - 1, item.DisplayName, item.UnlockIcon, this, item);
                }
            }
        }
    }

    private ProgressMapElement Place(string name, Func<SceneObject, ProgressMapElement>? template = null)
    {
        var element = (template ?? View.MapElementPrefab)(View.ElementParent);
        _elements.Add(element);
        // Named by what it brings alone: some 230 formatted names would be made at every laying of the road.
        element.Object.Name = name;
        element.Object.LocalPosition = (_elements.Count * elementSpacing, 0);
        element.SetFocus(false, refreshVisuals: false);
        return element;
    }

    /// <summary>A face for an element coming into view: the one it had if that is still spare, else any other, else a new one.</summary>
    internal ProgressMapElement.Face LendFace(ProgressMapElement element)
    {
        if (_spareFaces.Lend(element) is not { } face) face = SceneObject.Build(() => element.BuildFace(element));
        else if (face.LastShown != element)
        {
            face.Dress(element);
            face.Root.SetParent(element.Object, keepWorldPlacement: false);
        }
        face.LastShown = element;
        return face;
    }

    internal void TakeBackFace(ProgressMapElement.Face face) => _spareFaces.TakeBack(face);

    /// <summary>
    /// Measuring an icon may mean reading its sheet, which must not happen on the game thread as it scrolls into view. The icons
    /// of the signs that the road will pass on its way to the reward it shows off are baked too: it passes one in each frame.
    /// </summary>
    private void ReadIconsAhead()
    {
        if (!Game.Current.Host.IsLive) return;

        var nearestFirst = _elements.OrderBy(element => Math.Abs(element.ElementIndex - _movementStartElementIndex)).ToList();
        var icons = nearestFirst.Select(element => element.UnlockIcon).ToList();
        var (from, to) = (_movementStartElementIndex - 1, _targetElementIndex + SignsBakedBeyondTheTarget);
        var passed = nearestFirst.Where(element => element.ElementIndex >= from && element.ElementIndex <= to)
            .Select(element => element.UnlockIcon).OfType<VectorSprite>().Distinct().ToList();
        _firstIconsRead = Task.Run(() => Read(icons.Take(FirstIcons)));
        _firstIconsRead.ContinueWith(_ =>
        {
            Read(icons.Skip(FirstIcons));
            foreach (var icon in passed) icon.Preload();
        }, TaskScheduler.Default);

        static void Read(IEnumerable<Sprite?> sprites)
        {
            foreach (var sprite in sprites) _ = sprite?.PixelBounds;
        }
    }

    private int ElementsReachedBy(int score)
    {
        var count = 0;
        while (count < _elements.Count && _elements[count].LevelScore <= score) count++;
        return count;
    }

    private void UpdateStartTargetElementIndex(int current, int end)
    {
        _movementStartElementIndex = ElementsReachedBy(current) - 1;
        _targetElementIndex = Math.Min(ElementsReachedBy(end), _elements.Count - 1);
    }

    private void StandAt(int score)
    {
        var x = PositionOf(score);
        View.BeanScoreText.ShowNumber(score);
        ShowBars(x, x);
        Scroller.ScrollRect?.StopMovement();
        CentreOn(x);
        if (!IsShowing) View.Biomes.Prepare(x);
    }

    private void ShowBars(float completed, float toCome)
    {
        View.CompletedProgressBar.Width = completed;
        View.ProgressBar.Width = toCome - completed;
        View.ProgressBar.Object.LocalPosition = View.BeanCameraObject.LocalPosition = (completed, 0);
    }

    private void CentreOn(float x)
    {
        View.ScrollContent.AnchoredPosition = Scroller.GetOffsetToCenterPosition((x, 0));
        ScrollEvent_ScrollBiome();
    }
}
