/*
 * Bundles the pages of a modal sequence, which must be set at construction.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class ModalInfo
{
    public required ModalPopup.PopupInfo[] info;
}
