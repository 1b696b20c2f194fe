namespace Tumbrook.Game;

/// <summary>Something that may come between the results and the next screen, such as an advertisement.</summary>
public interface IRunInterlude : ISceneMember
{
    /// <summary>Whether it comes now; if it does, it calls <paramref name="then"/> once it is over.</summary>
    bool TryPlayThen(Action then);
}
