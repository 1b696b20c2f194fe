// The solver's types share their names with ours, so they go by these everywhere in the physics layer.
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverPose = nkast.Aether.Physics2D.Common.Transform;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tumbrook.Platform;

/// <summary>Converts between the engine's vectors and angles and the solver's.</summary>
static class SolverTypes
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);

    public static SolverPose SolverPoseOf(SceneObject sceneObject) =>
        new(sceneObject.position.ToSolver(), float.DegreesToRadians(sceneObject.rotation));
}
