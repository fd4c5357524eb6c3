/*
 * Puts together the object trees for the menu's stations and for the decoration notice, and wires
 * their buttons. Build makes a station for each design, then the arrows, then the manager that
 * needs both, and last connects the clicks. Stations and notice both start switched off: a
 * station's pictures are held only while it is on, and the notice waits for Show. The decorations
 * are placed at once, so the notice can find one on a station that has never been visited.
 */
namespace Kablooey.Events;

/// <summary>Builds the menu's stations with their arrows, and the notice of a won decoration.</summary>
public static class StationTemplates
{
    /// <summary>A little under the width of a station's pictures, so that two overlap as they slide.</summary>
    private const float StationSpacing = 12.7f;

    private const float ArrowSize = 80, ArrowHeight = 35;

    public static ThemedPlatformManager Build(SceneObject stage, SceneObject canvas) => SceneObject.Build(() =>
    {
        var root = stage.Child("Stations");
        // Made into a list so that the stations are built here, once, and in the order of the
        // designs, before the first is picked as the default.
        var stations = StationDesigns.All.Select(design => Station(root, design)).ToList();
        var previous = Arrow(canvas, "Previous Station", Icons.Left, At.Left(y: ArrowHeight));
        var next = Arrow(canvas, "Next Station", Icons.Right, At.Right(y: ArrowHeight));
        var manager = root.Add(new ThemedPlatformManager
        {
            defaultTrainPlatform = stations[0],
            goToPrevStationBtn = previous.Object,
            goToNextStationBtn = next.Object,
            leftTransitionNodePoint = (-StationSpacing, 0),
            rightTransitionNodePoint = (StationSpacing, 0),
        });
        // Connected only now, because the manager needs the arrows' objects to be made and the
        // arrows need the manager for their clicks.
        previous.Clicked += manager.GoToPreviousTrainStation;
        next.Clicked += manager.GoToNextTrainStation;
        return manager;
    });

    /// <summary>Hidden until it is shown.</summary>
    public static PNL_PlatformDecorationUnlockNotif DecorationNotice(SceneObject canvas) => SceneObject.Build(() =>
    {
        // Switched off here and switched on by Show, which also fills in the icon and the name
        // that are left empty below.
        var root = canvas.Page("Decoration Notice").Off();
        var dim = root.Dim();
        var panel = root.Panel("NEW DECORATION!", (640, 560), (0, -16), Palette.Purple);
        var stand = panel.Well((0, 68), (540, 270), Color.Rgb(0xffe08a));
        // Cuts the rays to the well: they are 640 wide and turn, while the well is only 540 by
        // 270.
        stand.Add<UiMask>();
        // At 14 degrees a second, the rays take about 26 seconds for a full turn.
        stand.Icon(Fx.Art["rays"], size: 640).Object.Add(new Mover((rays, time) => rays.LocalAngle = time * 14));
        var icon = stand.Icon(null, size: 240);
        icon.Object.PopsIn(delay: 0.15).Pulses();
        var title = panel.Heading("", (0, -100), 42, box: (540, 56));
        panel.Paragraph("It is waiting for you on the platform.", (0, -146), 24);
        var claim = panel.Button("CLAIM", at: At.Bottom(28), size: (260, 80));

        // The panel and the dimmer are passed separately from the root, so that the notice can
        // hide both on a claim and keep running itself.
        var notice = root.Add(new PNL_PlatformDecorationUnlockNotif
        {
            visualsRef = panel,
            decorationIconRef = icon,
            claimButton = claim,
            darkenatorImg = dim,
            NameLabel = title,
        });
        claim.Clicked += notice.OnClaimed;
        return notice;
    });

    private static SceneObject Station(SceneObject parent, StationDesign design)
    {
        // Named after its event and off from the start, so that its components can all be added
        // before it is first shown.
        var station = parent.Child(design.Event.ToString()).Off();
        station.Add(new StationView(design));
        station.Add(new BuiltWhileActive(design.Build));
        // Decorations of the event are numbered from 0 in list order; number 0 goes to the left
        // and any other to the right. They are placed even though the station is off, unlike the
        // scenery, which BuiltWhileActive is given to build.
        station.Add(new ThemedPlatformHandler(design.Event)
        {
            platformDecorations = [.. Decorations.Of(design.Event).Select((decoration, place) => decoration.Place(station, onLeft: place == 0))],
        });
        return station;
    }

    private static ChunkyButton Arrow(SceneObject canvas, string name, Sprite icon, Spot at)
    {
        // Only the sound is given here. Build adds the change of station through Clicked.
        var arrow = canvas.RoundButton(icon, Palette.Yellow, at, ArrowSize, () => SFXController.Instance.PlayOneShot(Sfx.Whoosh));
        arrow.Object.Name = name;
        return arrow;
    }
}
