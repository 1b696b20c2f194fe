namespace Tumbrook.Playtest;

static partial class ProvingScene
{
    /// <summary>Keeps the ball rolling, the camera on it and the panel up to date.</summary>
    sealed class Drive(SceneObject camera, Text readout, List<ParticleSystem> bursts) : Component
    {
        /// <summary>In units per second.</summary>
        const float TopSpeed = 16;

        /// <summary>In units per second squared.</summary>
        const float Acceleration = 18;

        /// <summary>A block that the ball strikes breaks after so many seconds, as the game's do.</summary>
        const float BreakDelay = 0.4f;

        static readonly Vector2 _lookAhead = new(4, 2);

        protected override void PhysicsStep()
        {
            var body = RequireComponent<Body>();
            if (body.velocity.X < TopSpeed)
                body.AddForce(new Vector2(Acceleration * body.mass, 0));
        }

        protected override void LateUpdate()
        {
            camera.position = sceneObject.drawMatrix.Translation + _lookAhead;
            readout.text = $"{Math.Max(0, (int)sceneObject.position.X)} m";
        }

        protected override void OnCollisionEnter(Collision collision)
        {
            foreach (var burst in bursts)
                burst.Emit(burst.burst);
            if (collision.collider.sceneObject is { name: "Block" } struck)
                struck.DestroyAfter(BreakDelay);
        }
    }
}
