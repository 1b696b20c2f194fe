namespace Tumbrook.Game;

/// <summary>Tells what it is wired to when the boulder, or a thing with one of its tags, passes or touches it.</summary>
public sealed class TriggerEvent : Component
{
    public Action? onEnter;
    public List<string> tags = [];
    public bool boulderOnly;

    protected override void OnTriggerEnter(Collider other) => Meet(other.sceneObject);

    protected override void OnCollisionEnter(Collision collision) => Meet(collision.sceneObject);

    void Meet(SceneObject other)
    {
        if (boulderOnly)
        {
            if (other.GetComponent<IRoller>() is not null)
                onEnter?.Invoke();
            return;
        }
        // Once for each entry, so that a tag written twice counts twice.
        foreach (string tag in tags)
        {
            if (tag == other.tag)
                onEnter?.Invoke();
        }
    }
}
