namespace Kablooey.Beans;

/// <summary>The geometry that the body gave one slot, kept so that a part's art can take it over.</summary>
public sealed class AttachmentData
{
    private readonly RegionAttachment? _region;
    private readonly MeshAttachment? _mesh;
    private readonly Dictionary<Sprite, Attachment> _fitted = [];

    public AttachmentData(RegionAttachment region)
    {
        (_region, OriginalName, OriginalSize) = (region, region.Name, region.Sprite.PixelBounds.Size);
        PixelsPerUnit = OriginalSize.X / (region.Size ?? region.Sprite.Size).X;
    }

    public AttachmentData(MeshAttachment mesh)
    {
        (_mesh, OriginalName, OriginalSize) = (mesh, mesh.Name, mesh.Sprite.PixelBounds.Size);
        CenterPoint = mesh.Vertices.Aggregate(Vec2.Zero, (sum, vertex) => sum + vertex) / Math.Max(1, mesh.Vertices.Length);
    }

    public string OriginalName { get; }
    public bool IsMesh => _mesh != null;

    /// <summary>Of the body's own art, in pixels.</summary>
    public Vec2 OriginalSize { get; }

    /// <summary>0 for a mesh.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The mean of a mesh's vertices.</summary>
    public Vec2 CenterPoint { get; }

    public float VariantScale { get; set; } = 1;

    /// <summary>The deform tracks that move this mesh. They find it by name, so a copy under the same name moves with them.</summary>
    public IReadOnlyList<DeformTrack> Timelines { get; private set; } = [];

    /// <summary>
    /// A part's art in this slot's place, at the body's pixel density for a region. Attachments never change, so each is made
    /// once for each art.
    /// </summary>
    public Attachment Fitted(Sprite art)
    {
        if (_fitted.TryGetValue(art, out var known)) return known;
        return _fitted[art] = IsMesh
            ? ApplyData(new MeshAttachment(OriginalName, art))
            : ApplyData(new RegionAttachment(OriginalName, art), applySize: true, applyDirectVariant: false);
    }

    public AttachmentData CacheTimelines(SkeletonData skeleton)
    {
        // Once for every mesh of a body each time a bean is dressed in it, so without a query for each clip.
        List<DeformTrack>? found = null;
        foreach (var clip in skeleton.Clips.All)
        {
            var deforms = clip.Deforms;
            for (var i = 0; i < deforms.Count; i++)
            {
                if (deforms[i].Mesh == OriginalName) (found ??= []).Add(deforms[i]);
            }
        }
        Timelines = found ?? (IReadOnlyList<DeformTrack>)[];
        return this;
    }

    /// <summary>
    /// The region in this slot's place; with <paramref name="applySize"/> also at the body's pixel density, whatever its own size.
    /// </summary>
    public RegionAttachment ApplyData(RegionAttachment region, bool applySize, bool applyDirectVariant)
    {
        if (_region is not { } kept)
        {
            Log.Error("trying to apply mesh attachment data to region Attachment");
            return region;
        }

        var placed = region with { Offset = kept.Offset, Angle = kept.Angle, Scale = kept.Scale };
        if (!applySize) return placed;
        var scale = applyDirectVariant ? new Vec2(Maths.Sign(kept.Scale.X), Maths.Sign(kept.Scale.Y)) : kept.Scale;
        return placed with { Scale = scale * VariantScale, Size = region.Sprite.PixelBounds.Size / PixelsPerUnit };
    }

    /// <summary>This slot's triangles laid over the new mesh's art, each vertex at the same part of its picture.</summary>
    public MeshAttachment ApplyData(MeshAttachment mesh)
    {
        if (_mesh is not { } kept)
        {
            Log.Error("trying to apply regionAttachment data to mesh attachment");
            return mesh;
        }

        var (from, to) = (kept.Sprite.PixelBounds.Min, mesh.Sprite.PixelBounds.Min);
        var growth = GrowthTo(mesh);
        return kept with { Sprite = mesh.Sprite, ArtPoints = [.. kept.ArtPoints.Select(point => to + (point - from) * growth)] };
    }

    /// <summary>The mesh with this slot's vertices, grown as its art is larger than the body's.</summary>
    public MeshAttachment CreateScaledMesh(MeshAttachment mesh)
    {
        var growth = GrowthTo(mesh);
        return mesh with { Vertices = [.. (_mesh?.Vertices ?? []).Select(vertex => vertex * growth)] };
    }

    private Vec2 GrowthTo(MeshAttachment mesh) => mesh.Sprite.PixelBounds.Size * new Vec2(1 / OriginalSize.X, 1 / OriginalSize.Y);
}
