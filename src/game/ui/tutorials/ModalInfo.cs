namespace Tumbrook.Game;

/// <summary>The pages of one lesson, kept as an asset under "Tutorials/".</summary>
public sealed class ModalInfo
{
    public required ModalPopup.PopupInfo[] info;
}
