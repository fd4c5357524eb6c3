/*
 * Keeps the idle copies of one template on a stack and hands out the latest returned before
 * building another. Each copy carries a component that points back to its pool, which is how the
 * outer despawn finds where it belongs. Spawning and despawning flip that component's idle flag in
 * step with the stack.
 */
namespace Kablooey.UI;

public sealed partial class ObjectPool
{
    /// <summary>Marks an object as a pool's.</summary>
    private sealed class PoolMember(Pool pool) : Component
    {
        public Pool Pool => pool;
        public bool IsIdle { get; set; }
    }

    /// <summary>The idle copies of one template.</summary>
    private sealed class Pool(Func<SceneObject, SceneObject> _Prefab, int capacity)
    {
        private readonly Stack<PoolMember> _Inactive = new(capacity);
        private int _NextID = 1;

        public SceneObject Spawn(Vec3 position, Vec3 angles, SceneObject parent)
        {
            if (_Prefab.Target is IDestroyable { IsDestroyed: true })
            {
                throw new NullReferenceException("Unable to spawn a new object instance, the base prefab has been destroyed");
            }
            while (_Inactive.TryPop(out var member))
            {
                // A copy may have been destroyed while it lay idle, so such entries are dropped
                // until a live one turns up.
                if (member.Object.IsDoomed) continue;
                member.IsIdle = false;
                return Place(member.Object, position, angles, parent);
            }
            return Create(position, angles, parent);
        }

        public void Despawn(PoolMember member)
        {
            // Without this, a second despawn would push the copy twice and two later spawns would
            // share it.
            if (member.IsIdle) return;
            member.IsIdle = true;
            member.Object.Active = false;
            _Inactive.Push(member);
        }

        private SceneObject Create(Vec3 position, Vec3 angles, SceneObject parent) => SceneObject.Build(() =>
        {
            var copy = _Prefab(parent);
            copy.Name = $"{copy.Name} ({_NextID++})";
            copy.Add(new PoolMember(this));
            return Place(copy, position, angles, parent);
        });

        private static SceneObject Place(SceneObject copy, Vec3 position, Vec3 angles, SceneObject parent)
        {
            copy.SetParent(parent, keepWorldPlacement: false);
            (copy.Position, copy.Rotation, copy.LocalScale) = (position, Maths.Rotation(angles), Vec3.One);
            // Comes last, so that a reused copy wakes with its new parent and placement already
            // set.
            copy.Active = true;
            return copy;
        }
    }
}
