namespace Tumbrook.Playtest;

static partial class ProvingScene
{
    /// <summary>Holds a terrace's pieces still until the camera comes near, as a level does with its buildings.</summary>
    sealed class WakeOnApproach : Component
    {
        /// <summary>In world units; well outside the view.</summary>
        const float Reach = 20;

        protected override void Start() => Freeze(true);

        protected override void Update()
        {
            if (Camera.main?.sceneObject.position.X < sceneObject.position.X - Reach)
                return;
            Freeze(false);
            enabled = false;
        }

        void Freeze(bool isFrozen) => GetComponentsInChildren<Body>().ForEach(body => body.isKinematic = isFrozen);
    }
}
