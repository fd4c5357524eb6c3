namespace Kablooey.Events;

/// <summary>How a station looks: its sheet, with a "scenery", a name "board" and a "platform", and what moves there.</summary>
public sealed class StationDesign(ThemedEventTypes themedEvent, string sheet, Action<SceneObject, Sheet> enliven)
{
    private const int SceneryOrder = -100, PlatformOrder = -30;

    /// <summary>Where the name stands on every station, in world units: the kit's board, which each design hangs at its middle.</summary>
    public static readonly Rect NameBoard = Rect.Between((-2.2f, 1.68f), (2.2f, 2.48f));

    public ThemedEventTypes Event => themedEvent;
    public Sheet Art { get; } = Sheets.Get(sheet);

    public void Build(SceneObject station)
    {
        station.Put(Art["scenery"], scale: 1 / HouseStyle.CameraScale).BranchOrder = SceneryOrder;
        station.Put(Art["platform"]).BranchOrder = PlatformOrder;
        var life = station.Child("Life");
        life.BranchOrder = SceneryOrder + 1;
        enliven(life, Art);
        life.Put(Art["board"]);
    }
}
