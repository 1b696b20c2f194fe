namespace Tumbrook.Platform;

/// <summary>A component that sizes its own box or places its children once a frame, before drawing.</summary>
public abstract class LayoutController : Component
{
    /// <summary>Whether it sets its own box, which must happen before the children are placed in it.</summary>
    internal virtual bool sizesItself => false;

    protected override void OnEnable() => UiLayout.Register(this);

    protected override void OnDisable() => UiLayout.Unregister(this);

    internal abstract void Arrange(Axis axis);

    /// <summary>Makes the next arrangement write every value, also those that it believes to be in place.</summary>
    internal virtual void Forget() { }
}

/// <summary>Content that knows how much room it wants.</summary>
interface IPreferredSize
{
    float PreferredSize(Axis axis);
}
