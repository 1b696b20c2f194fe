/*
 * Sets up a scene object within a single expression: each call changes the target itself and
 * returns that same instance, not a copy. Because the return type is T, a subclass keeps its own
 * type along the chain. Pose changes go through the object's properties, and both forms of With go
 * through its Add methods.
 */
namespace Tumbrook.Platform;

/// <summary>Short forms for writing templates. Each returns the object, so that calls chain.</summary>
public static class SceneObjectBuilding
{
    extension<T>(T target)
        where T : SceneObject
    {
        public T At(float x, float y) => target.At(new Vector2(x, y));

        public T At(Vector2 localPosition)
        {
            target.localPosition = localPosition;
            return target;
        }

        public T Rotated(float degrees)
        {
            target.localRotation = degrees;
            return target;
        }

        public T Scaled(float factor) => target.Scaled(factor, factor);

        public T Scaled(float x, float y)
        {
            target.localScale = new(x, y);
            return target;
        }

        public T Named(string name)
        {
            target.name = name;
            return target;
        }

        public T Inactive()
        {
            target.SetActive(false);
            return target;
        }

        /// <summary>Keeps the object level while its parent turns.</summary>
        public T Upright()
        {
            target.inheritsRotation = false;
            return target;
        }

        // Components are added in the order given; on a live object each is created and enabled
        // before the next one is there.
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                target.Add(component);
            return target;
        }

        // A child that already has a parent is moved here, and passing the target's own ancestor
        // throws.
        public T With(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                target.Add(child);
            return target;
        }
    }
}
