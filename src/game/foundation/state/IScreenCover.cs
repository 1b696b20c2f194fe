namespace Tumbrook.Game;

/// <summary>The cover over the whole screen while a scene sets itself up. The screens, above, provide it.</summary>
public interface IScreenCover
{
    bool isBlocking { get; }

    event Action? EventUnblockComplete;

    void Block(bool showLoadingText);

    void Disable();

    void PlayBlockAnimation(Action? onComplete = null);

    void PlayUnblockAnimation(Action? onComplete = null);
}
