namespace Tumbrook.Playtest;

static partial class ProvingScene
{
    /// <summary>As in a level, a terrace's pieces stand still until the camera nears and go once it has left them behind.</summary>
    sealed class SimulateNearby : Component
    {
        /// <summary>In world units; well outside the view.</summary>
        const float Reach = 20;

        List<Body> _pieces = [];

        protected override void Start()
        {
            _pieces = GetComponentsInChildren<Body>();
            _pieces.ForEach(piece => piece.isKinematic = true);
        }

        protected override void Update()
        {
            if (Camera.main?.sceneObject.position.X is not { } x || x < sceneObject.position.X - Reach)
                return;
            foreach (var piece in _pieces)
            {
                if (!piece.isActiveAndEnabled)
                    continue;
                piece.isKinematic = false;
                if (piece.position.X < x - Reach)
                    piece.sceneObject.SetActive(false);
            }
        }
    }
}
