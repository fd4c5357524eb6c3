namespace Kablooey.Progress;

/// <summary>The objects that a <see cref="ProgressMap"/> works.</summary>
public sealed class ProgressMapView
{
    public required UiGroup ContentCanvas { get; init; }
    public required UiImage TimerImage { get; init; }
    public required SceneObject TimerObject { get; init; }
    public required SceneObject ExitButtonObject { get; init; }
    public required ScrollShrink Scroller { get; init; }
    public required UiRect ScrollContent { get; init; }
    public required UiRect RoadLine { get; init; }

    /// <summary>Its origin is the start of the road. It is drawn over the track and under the bean.</summary>
    public required SceneObject ElementParent { get; init; }

    public required SceneObject ExtraPointsContent { get; init; }
    public required BeanAppearance Bean { get; init; }

    /// <summary>Carries the bean and its score along the scroll content.</summary>
    public required SceneObject BeanCameraObject { get; init; }

    public required Func<SceneObject, ProgressMapElement> MapElementPrefab { get; init; }
    public required Label BeanScoreText { get; init; }
    public required Label EndTargetScoreText { get; init; }

    /// <summary>What is still to be gained. It begins where the completed bar ends.</summary>
    public required UiRect ProgressBar { get; init; }

    public required UiRect CompletedProgressBar { get; init; }
    /// <summary>Makes the popup for a reward reached, the first time that one is: most showings of the road reach none.</summary>
    public required Func<NewUnlockPopup>? BuildNewUnlockPopup { get; init; }

    public NewUnlockPopup? NewUnlockPopup => field ??= BuildNewUnlockPopup is { } build ? SceneObject.Build(build) : null;
    public required BiomeStrip Biomes { get; init; }
}
