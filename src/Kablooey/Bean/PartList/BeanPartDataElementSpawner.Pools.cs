namespace Kablooey.Beans;

public partial class BeanPartDataElementSpawner
{
    /// <summary>A tile, and whether it sits in a visible cell.</summary>
    public sealed class ElementContainerData(Func<BeanPartDataElement> template)
    {
        public BeanPartDataElement dataElement { get; private set; } = SceneObject.Build(template);
        public bool inUse { get; private set; }

        public void MarkAsUsed() => inUse = true;

        public void MarkAsFree() => inUse = false;

        public void SetData(BeanPartDataElement element, bool used) => (dataElement, inUse) = (element, used);
    }

    /// <summary>The tiles made so far. Each is made once, in its part's cell, and is only ever used for that part.</summary>
    public sealed class ContainersHolder(BeanPartDataElementSpawner spawnerRef)
    {
        public List<ElementContainerData> defaultSpawnedContainers { get; } = [];
        public Dictionary<ThemedEventTypes, List<ElementContainerData>> eventSpawnedContainers { get; } = [];

        /// <summary>Oldest first.</summary>
        public List<ElementContainerData> AllElements { get; } = [];

        public ElementContainerData AssignContainerForDataElement(BeanPartData part, SceneObject cell, out bool isNew)
        {
            var (pool, template) = (defaultSpawnedContainers, (Func<SceneObject, SceneObject>?)null);
            ThemedEventTypes? theme = null;
            if (part.IsEventItem)
            {
                template = ThemedEventManager.GetBeanPartContainer(part, out var owner);
                eventSpawnedContainers.TryAdd(owner, []);
                (pool, theme) = (eventSpawnedContainers[owner], owner);
            }

            var record = pool.Find(record => record.dataElement.Data == part);
            isNew = record == null;
            if (record != null) return record;

            record = new(() => template?.Invoke(cell).Get<BeanPartDataElement>() ?? spawnerRef.Template(cell, theme));
            record.MarkAsUsed();
            pool.Add(record);
            AllElements.Add(record);
            return record;
        }
    }
}
