/*
 * Prints one row for each entry of MinigameScene.All, in the order of that list, with the title
 * taken from the entry's catalogue record.
 */
namespace Kablooey.Workbench;

/// <summary>Prints the catalogue.</summary>
public sealed class ListCommand : Command
{
    public override string Name => "list";
    public override string Usage => "";
    public override string Summary => "A row for each minigame: scene name, controller class, title.";

    public override int Run(Arguments arguments)
    {
        foreach (var minigame in MinigameScene.All) Row(minigame.Name, minigame.ControllerType.Name, minigame.CatalogueRecord().Title);
        return 0;
    }
}
