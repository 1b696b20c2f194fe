/*
 * Moves the language by one step, 1 or -1, as toNext says.
 */
namespace Tumbrook.Game;

public sealed class SwitchLanguageButton : BaseButton
{
    public const int NEXT = 1;
    public const int PREVIOUS = -1;

    public bool toNext = true;

    public override void OnClick()
    {
        base.OnClick();
        LocalizationController.SwitchLanguage(toNext ? NEXT : PREVIOUS);
    }
}
