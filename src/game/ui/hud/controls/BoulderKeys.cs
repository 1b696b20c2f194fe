namespace Tumbrook.Game;

/// <summary>Lets the keys of a run button work only while the boulder is alive.</summary>
public sealed class BoulderKeys(KeyShortcut shortcut) : Component
{
    protected override void LateUpdate() => shortcut.enabled = !Boulder.Instance.dead;
}
