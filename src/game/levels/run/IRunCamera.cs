namespace Tumbrook.Game;

/// <summary>What the level asks of the camera that follows the boulder, found through <see cref="LevelController.camera"/>.</summary>
public interface IRunCamera : ISceneMember
{
    Camera cam { get; }
    bool enabled { get; set; }
    float shakeTrauma { get; set; }
    float zoomMultiplier { get; set; }

    void SnapToBoulder();
}
