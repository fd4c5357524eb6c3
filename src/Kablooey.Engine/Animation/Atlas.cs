namespace Kablooey.Engine;

/// <summary>A set of named regions with which to re-skin slots: the sprites of a sheet whose ids are "name.region".</summary>
public sealed class Atlas(Sheet sheet, string name)
{
    public Sprite? Find(string region) => $"{name}.{region}" is var id && sheet.Ids.Contains(id) ? sheet[id] : null;
}
