namespace Kablooey.Progress;

// How it looks. An element in view borrows a face from its road, which builds one only when none is spare, and catches it up.
public sealed partial class ProgressMapElement
{
    public const string ANIM_BOOL_FOCUSED = "Focused", ANIM_BOOL_COMPLETED = "Completed";

    private Face? _face;
    private bool? _isFocused;
    private bool _looksFocused;
    private bool _looksCompleted;

    public required Func<ProgressMapElement, Face> BuildFace { get; init; }

    /// <summary>While it holds, changes of focus are ignored. A refresh clears it.</summary>
    public bool isEmpty { get; set; }

    /// <summary>The header of an element that is neither won nor focused.</summary>
    public string UnlockType { get; set; } = "";

    public ElementState DisplayState { get; private set; }

    /// <summary>The turn of its face's glow when it was last in view; its face is lent to others meanwhile.</summary>
    internal float GlowAngle { get; set; }

    public string Header { get; private set; } = "";

    private int UnlockIndex => PlayerData.GetLevelForScore(progressMap.SettledScore) - 1;

    public void SetFocus(bool focus, bool refreshVisuals)
    {
        if (isEmpty || _isFocused == focus) return;

        _isFocused = _looksFocused = focus;
        if (!focus && _levelData != null) _looksCompleted = LevelIndex < UnlockIndex;
        ShowFocus();
        if (refreshVisuals) RefreshVisuals();
    }

    public void RefreshVisuals(ElementState? desiredState = null)
    {
        isEmpty = false;
        ShowReward();
        SetElementState(desiredState ?? (LevelIndex > UnlockIndex ? ElementState.Current : ElementState.Completed));
    }

    public void SetElementState(ElementState state)
    {
        DisplayState = state;
        Header = state == ElementState.Completed ? "已解锁!" : _isFocused == true && ToGo is { } toGo ? toGo : UnlockType;
        ShowState();
    }

    // How far off a reward still to be reached is, which its sign shows while it is in focus.
    private string? ToGo => DisplayState != ElementState.Completed && LevelScore - progressMap.SettledScore is > 0 and var toGo
        ? $"{toGo} 要去的地方!"
        : null;

    protected override void OnEnable()
    {
        _isFocused = null;
        _face = progressMap.LendFace(this);
        ShowReward();
        ShowState();
        ShowFocus();
    }

    // The face stays under the element, hidden with it, until another element borrows it.
    protected override void OnDisable()
    {
        _isFocused = null;
        if (_face != null && !Object.IsDoomed) progressMap.TakeBackFace(_face);
        _face = null;
    }

    private void ShowFocus()
    {
        _face?.UnlockPanelAnimator.SetBool(ANIM_BOOL_FOCUSED, _looksFocused);
        _face?.UnlockPanelAnimator.SetBool(ANIM_BOOL_COMPLETED, _looksCompleted);
    }

    private void ShowReward()
    {
        if (_face == null) return;

        if (_face.LevelTypeIcon == null) Log.Error("No icon has been set to set");
        _face.LevelScoreText.ShowNumber(LevelScore);
        _face.UnlockPanelFooterText.Text = DisplayName;
        _face.UnlockPanelIcon.Sprite = UnlockIcon;
        _face.UnlockPanelIcon.Enabled = UnlockIcon != null;

        var needs = RewardType == TypeOfReward.Minigame ? AssignedMinigameData!.RequiredAccessibilities : [];
        var icons = needs.Count(need => need == MinigameAccesibilityOptions.Tilt);
        for (var i = 0; i < _face.AccessibilityImgComs.Length; i++)
        {
            _face.AccessibilityImgComs[i].Sprite = _face.TiltAccessibilitySprite;
            _face.AccessibilityImgComs[i].Object.Parent!.Active = i < icons;
        }
    }

    private void ShowState()
    {
        if (_face == null) return;

        var (shown, colour) = DisplayState switch
        {
            ElementState.Completed => (_face.CompletedObjects, _face.CompletedIconColor),
            ElementState.Current => (_face.CurrentObjects, _face.CurrentIconColor),
            _ => (_face.UpcomingObjects, _face.UpcomingIconColor),
        };
        foreach (var list in (ReadOnlySpan<SceneObject[]>)[_face.CompletedObjects, _face.CurrentObjects, _face.UpcomingObjects])
        {
            foreach (var part in list) part.Active = shown.Contains(part);
        }
        _face.UnlockPanelHeaderText.Text = Header;

        // The sign comes into focus as it scrolls to the middle: the words it will show then are baked on the way.
        _face.UnlockPanelHeaderText.Expect(_isFocused == true ? null : ToGo);
        _face.LevelTypeIcon?.Color = colour;
    }

    /// <summary>The objects that show an element.</summary>
    public sealed class Face
    {
        /// <summary>What the element's object carries; it moves to whichever element borrows the face.</summary>
        public required SceneObject Root { get; init; }

        /// <summary>Fits the face to another element: its kind, number and event. Its texts and state are shown after.</summary>
        public required Action<ProgressMapElement> Dress { get; init; }

        internal ProgressMapElement? LastShown { get; set; }

        public required UiImage UnlockPanelIcon { get; init; }
        public required ClipMachine UnlockPanelAnimator { get; init; }
        public required Label UnlockPanelHeaderText { get; init; }
        public required Label UnlockPanelFooterText { get; init; }
        public required UiImage? LevelTypeIcon { get; init; }
        public required Label LevelScoreText { get; init; }
        public required SceneObject[] CompletedObjects { get; init; }
        public required SceneObject[] CurrentObjects { get; init; }
        public required SceneObject[] UpcomingObjects { get; init; }
        public Color CompletedIconColor { get; init; } = Color.White;
        public Color CurrentIconColor { get; init; } = Color.White;
        public Color UpcomingIconColor { get; init; } = Color.White;

        /// <summary>Each is shown and hidden with its parent.</summary>
        public UiImage[] AccessibilityImgComs { get; init; } = [];

        public Sprite? TiltAccessibilitySprite { get; init; }
    }
}
