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

    /// <summary>
    /// The tiles made so far. A tile whose cell leaves the screen is free: its part takes it back if it comes back first, and
    /// otherwise a part of the same look that comes on to the screen borrows it, so a list and its tabs need only a screenful.
    /// </summary>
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
                if (!eventSpawnedContainers.TryGetValue(owner, out var eventPool)) eventSpawnedContainers[owner] = eventPool = [];
                (pool, theme) = (eventPool, owner);
            }

            var spare = FindSpare(pool, part);
            isNew = spare == null;
            if (spare != null)
            {
                if (spare.dataElement.Data != part) spare.dataElement.Forget();
                if (spare.dataElement.Object.Parent != cell) spare.dataElement.Object.SetParent(cell, keepWorldPlacement: false);
                spare.MarkAsUsed();
                return spare;
            }

            var record = new ElementContainerData(() => template?.Invoke(cell).Get<BeanPartDataElement>() ?? spawnerRef.Template(cell, theme));
            record.MarkAsUsed();
            pool.Add(record);
            AllElements.Add(record);
            return record;
        }

        /// <summary>The part's own tile if it is free, else the first free one.</summary>
        private static ElementContainerData? FindSpare(List<ElementContainerData> pool, BeanPartData part)
        {
            ElementContainerData? spare = null;
            foreach (var record in pool)
            {
                if (record.inUse) continue;
                if (record.dataElement.Data == part) return record;
                spare ??= record;
            }
            return spare;
        }
    }
}
