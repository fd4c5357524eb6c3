namespace Kablooey.Data;

/// <summary>The settings assets of the bundle manager and of the profile managers.</summary>
public sealed class DataResources : IResourcePack
{
    public void AddResources()
    {
        Resources.Add(AssetManager.SettingsResource, () => new StreamedAssetBundleSettings
        {
            StreamedAssets = ["data/"],
            PreloadedAssets = ["manifest"],
            RootBundleDirectories = ["data"],
        });
        Resources.Add(SaveData.DataManager.ResourcePath, () => new SaveData.DataManager());
        Resources.Add(MultiDataManager.ResourcePath, () => new MultiDataManager());
    }
}
