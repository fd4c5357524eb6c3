namespace Kablooey.Beans;

/// <summary>Slot geometry by skeleton hash and slot name.</summary>
public sealed class AttachmentDataManager
{
    private readonly Dictionary<(string Hash, string Slot), AttachmentData> _geometry = [];

    /// <summary>The first record for a slot is kept.</summary>
    public void AddAttachmentData(string hash, string slotName, AttachmentData data) => _geometry.TryAdd((hash, slotName), data);

    public AttachmentData? GetAttachmentData(string hash, string slotName) => _geometry.GetValueOrDefault((hash, slotName));

    public void ClearAttachmentData() => _geometry.Clear();
}
