namespace Tumbrook.Platform;

// Contact callbacks run after the physics step, on the enabled components of the collider's object and of its
// body's object. A contact raises "enter" on its first step and "stay" on every later one, also while it sleeps.
public partial class Component
{
    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Receive(ContactEvent contactEvent, in Collision collision)
    {
        switch (contactEvent)
        {
            case ContactEvent.CollisionEnter:
                OnCollisionEnter(collision);
                break;
            case ContactEvent.CollisionStay:
                OnCollisionStay(collision);
                break;
            case ContactEvent.CollisionExit:
                OnCollisionExit(collision);
                break;
            case ContactEvent.TriggerEnter:
                OnTriggerEnter(collision.collider);
                break;
            case ContactEvent.TriggerStay:
                OnTriggerStay(collision.collider);
                break;
            case ContactEvent.TriggerExit:
                OnTriggerExit(collision.collider);
                break;
        }
    }
}

enum ContactEvent
{
    CollisionEnter,
    CollisionStay,
    CollisionExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
