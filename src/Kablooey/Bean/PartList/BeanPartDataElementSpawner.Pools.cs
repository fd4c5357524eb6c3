namespace Kablooey.Beans;

public partial class BeanPartDataElementSpawner
{
    /// <summary>A tile, and whether it sits in a visible cell.</summary>
    public sealed class ElementContainerData(Func<BeanPartDataElement> template, ThemedEventTypes? theme = null, bool isUsualTile = false)
    {
        public BeanPartDataElement dataElement { get; private set; } = SceneObject.Build(template);
        public bool inUse { get; private set; }

        /// <summary>The event in whose look the tile is; null for the usual look.</summary>
        public ThemedEventTypes? Theme { get; set; } = theme;

        /// <summary>Whether it can take on the look of any event, and so be lent to a part of any.</summary>
        public bool LooksAny => isUsualTile && dataElement.Retheme != null;

        public void MarkAsUsed() => inUse = true;

        public void MarkAsFree() => inUse = false;

        public void SetData(BeanPartDataElement element, bool used) => (dataElement, inUse) = (element, used);
    }

    /// <summary>
    /// The tiles made so far. A tile whose cell leaves the screen is free: its part takes it back if it comes back first, and
    /// otherwise a part that comes on to the screen borrows it, so a list and its tabs need only a screenful. A usual tile takes
    /// on the look of the part it is lent to; one that cannot, or that an event made in its own way, is lent only in its look.
    /// </summary>
    public sealed class ContainersHolder(BeanPartDataElementSpawner spawnerRef)
    {
        private readonly Lender<ElementContainerData, BeanPartData> _anyLook = new(ShownPart);
        private readonly Lender<ElementContainerData, BeanPartData> _usualSpares = new(ShownPart);
        private readonly Dictionary<ThemedEventTypes, Lender<ElementContainerData, BeanPartData>> _eventSpares = [];

        // Usual tiles made ahead, which stand in for new ones: one is taken only where a tile would otherwise be built.
        private readonly Stack<ElementContainerData> _unshown = [];

        /// <summary>Oldest first.</summary>
        public List<ElementContainerData> AllElements { get; } = [];

        public ElementContainerData AssignContainerForDataElement(BeanPartData part, SceneObject cell, out bool isNew)
        {
            var (spares, template) = (_usualSpares, (Func<SceneObject, SceneObject>?)null);
            ThemedEventTypes? theme = null;
            if (part.IsEventItem)
            {
                template = ThemedEventManager.GetBeanPartContainer(part, out var owner);
                (spares, theme) = (SparesOf(owner), owner);
            }

            var spare = spares.Lend(part) ?? (template == null ? _anyLook.Lend(part) ?? Unshown() : null);
            isNew = spare == null;
            if (spare != null)
            {
                if (spare.Theme != theme)
                {
                    spare.dataElement.Retheme!(theme);
                    spare.Theme = theme;
                }
                if (spare.dataElement.Data != part) spare.dataElement.Forget();
                if (spare.dataElement.Object.Parent != cell) spare.dataElement.Object.SetParent(cell, keepWorldPlacement: false);
                spare.MarkAsUsed();
                return spare;
            }

            var record = new ElementContainerData(
                () => template?.Invoke(cell).Get<BeanPartDataElement>() ?? spawnerRef.Template(cell, theme), theme, isUsualTile: template == null);
            record.MarkAsUsed();
            AllElements.Add(record);
            return record;
        }

        /// <summary>A tile in the usual look that has shown no part yet, waiting hidden until a part would need a new one.</summary>
        public ElementContainerData MakeSpare(SceneObject home)
        {
            var record = new ElementContainerData(() => spawnerRef.Template(home, null), isUsualTile: true);
            record.dataElement.Object.Active = false;
            AllElements.Add(record);
            _unshown.Push(record);
            return record;
        }

        /// <summary>Frees a tile whose cell has left the screen, for the next part of the same look to come on to it.</summary>
        public void GiveBack(ElementContainerData record)
        {
            record.MarkAsFree();
            (record.LooksAny ? _anyLook : record.Theme is { } theme ? SparesOf(theme) : _usualSpares).TakeBack(record);
        }

        private static BeanPartData? ShownPart(ElementContainerData record) => record.dataElement.Data;

        private ElementContainerData? Unshown() => _unshown.TryPop(out var record) ? record : null;

        private Lender<ElementContainerData, BeanPartData> SparesOf(ThemedEventTypes theme)
        {
            if (!_eventSpares.TryGetValue(theme, out var spares)) _eventSpares[theme] = spares = new(ShownPart);
            return spares;
        }
    }
}
