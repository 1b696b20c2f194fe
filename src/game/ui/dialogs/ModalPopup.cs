namespace Tumbrook.Game;

/// <summary>A message of one or more illustrated pages, for tutorials and hints.</summary>
public sealed class ModalPopup(
    Text titleText,
    Text descriptionText,
    Text closeText,
    Image image,
    SceneObject nextButton,
    SceneObject prevButton,
    string nextStringLocId,
    string closeStringLocId
) : BasePopup
{
    /// <summary>One page. An identifier, when there is one, wins over the plain text.</summary>
    public sealed class PopupInfo
    {
        public string titleLocId = "";
        public string descriptionLocId = "";
        public Sprite? image;

        public string title
        {
            get => titleLocId == "" ? field : GameLocalization.GetTranslation(titleLocId);
            init;
        } = "";

        public string description
        {
            get => descriptionLocId == "" ? field : GameLocalization.GetTranslation(descriptionLocId);
            init;
        } = "";
    }

    /// <summary>Unscaled seconds in which a tap meant for the game cannot dismiss the page.</summary>
    public const float CANT_INTERACT_TIME = 0.5f;

    PopupInfo[] _info = [];
    int _index;
    float _canInteractTime;

    bool isOnLastPage => _index == _info.Length - 1;

    public static void ShowPopupSequence(PopupInfo[] pages, Action? onClose = null) =>
        PopupController.instance.modalPopup.Show(pages, onClose);

    public void Show(PopupInfo page, Action? onClose = null) => Show([page], onClose);

    public void Show(PopupInfo[] pages, Action? onClose = null)
    {
        (_info, _index, _onClose) = (pages, 0, onClose);
        DrawPage();
        _canInteractTime = Time.unscaledTime + CANT_INTERACT_TIME;
        OpenPopup();
        this.CallNextFrame(() => UiLayout.Rebuild(sceneObject));
    }

    public void NextPage() => TurnTo((_index + 1) % _info.Length);

    public void PrevPage() => TurnTo(Math.Max(0, _index - 1));

    public void TapAnywhereAction()
    {
        if (Time.unscaledTime < _canInteractTime)
            return;
        if (isOnLastPage)
            ClosePopup();
        else
            NextPage();
    }

    void TurnTo(int index)
    {
        _index = index;
        DrawPage();
        SoundManager.PlaySound("ButtonClick", false);
    }

    // A page without a picture or a description keeps those of the page before.
    void DrawPage()
    {
        var page = _info[_index];
        titleText.text = page.title;
        if (page.image is { } sprite)
        {
            image.RequireComponent<AspectFitter>().aspectRatio = sprite.size.X / sprite.size.Y;
            image.sprite = sprite;
        }
        if (page.description != "")
            descriptionText.text = page.description;
        closeText.text = GameLocalization.GetTranslation(isOnLastPage ? closeStringLocId : nextStringLocId);
        prevButton.SetActive(_index > 0);
        nextButton.SetActive(!isOnLastPage);
    }
}
