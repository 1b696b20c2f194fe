namespace Tumbrook.Game;

/// <summary>Initialises the controllers on and below its object: by priority, and in hierarchy order among equals.</summary>
public sealed class ControllersInitializer : Component
{
    protected override void OnCreate()
    {
        foreach (var controller in GetComponentsInChildren<BaseController>().OrderByDescending(c => c.priority))
            controller.Initialize();
    }
}
