namespace Tumbrook.Game;

/// <summary>Something that the <see cref="GameUpdateController"/> ticks, in each of the ways it implements.</summary>
public interface IBaseUpdaterImpl;

/// <summary>Ticked once a frame.</summary>
public interface IUpdatable : IBaseUpdaterImpl
{
    void OnUpdate();
}

/// <summary>Ticked once a physics step.</summary>
public interface IPhysicsUpdatable : IBaseUpdaterImpl
{
    void OnPhysicsUpdate();
}

/// <summary>Ticked once a frame, after every other update.</summary>
public interface IPostUpdatable : IBaseUpdaterImpl
{
    void OnPostUpdate();
}
