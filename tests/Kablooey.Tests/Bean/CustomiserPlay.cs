/*
 * Base for tests that play the dressing room through its buttons. A test calls Enter once before
 * anything else, since Play is null until then, and afterwards clicks by button text and reads the
 * static shortcuts to the room, editor and save.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

/// <summary>A game that has come to the dressing room.</summary>
public abstract class CustomiserPlay : IDisposable
{
    protected const string Round = "Body_Type_0002", Quiff = "Hair_0001", HairTab = "Hair & hats";

    protected Playtest Play { get; private set; } = null!;

    protected static VeduzUDezuController Room => Scenes.Find<VeduzUDezuController>()!;
    protected static BeanEditorController Editor => Room.BeanEditor;
    protected static GameSaveManager Save => GameSaveManager.Instance;

    public void Dispose() => Play.Dispose();

    protected static bool Wears(string id) => Editor.EditorCharacterState.AttireIDs.ContainsValue(id);

    protected static BeanPartDataElement Tile(string id) => Scenes.FindAll<BeanPartDataElement>().Single(tile => tile.Data.ID == id);

    protected void Enter(PlaySetup? setup = null, Action? first = null)
    {
        Play = Playtest.Start(setup ?? new());
        Play.WaitForLoader();
        // Runs once the game has loaded but before the room opens, so the room is built from
        // whatever this changes in the save.
        first?.Invoke();
        Play.GoTo(SceneNames.VeduzUDezu);
        Play.Until(() => !FadeController.Instance.IsFading);
    }

    /// <summary>Clicks each in turn, and lets the last take effect.</summary>
    protected void Click(params string[] buttons)
    {
        foreach (var button in buttons) Play.Click(button);
        Play.Step(3);
    }
}
