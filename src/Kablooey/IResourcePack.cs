namespace Kablooey;

/// <summary>A class that puts data assets into <see cref="Resources"/>. Every one is found and asked at each boot.</summary>
public interface IResourcePack
{
    void AddResources();
}
