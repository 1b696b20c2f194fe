namespace Tumbrook.Game;

/// <summary>Loads a clip for the player on its object, behind a cover that stays up if there is no such clip.</summary>
public sealed class VideoLoader : Component
{
    public string resourcePath = "";
    public SceneObject? loadingBlocker;
    public bool playWhenEnabled = true;

    /// <summary>Where the clip's frames are shown.</summary>
    public Image? screen;

    bool _isInitialized;
    bool _isPlayQueued;

    protected override void Start()
    {
        _isInitialized = true;
        PlayIfDue();
    }

    protected override void OnEnable() => PlayIfDue();

    public void SetupVideo()
    {
        loadingBlocker?.SetActive(true);
        _isPlayQueued = !_isInitialized || !sceneObject.activeInHierarchy;
        if (!_isPlayQueued)
            StartRoutine(Load());
    }

    /// <summary>The player keeps its clip and plays on: the loader itself holds nothing.</summary>
    public void CleanupVideo() { }

    void PlayIfDue()
    {
        if (_isInitialized && (playWhenEnabled || _isPlayQueued))
            SetupVideo();
    }

    IEnumerator<Wait> Load()
    {
        yield return Wait.NextFrame;
        var player = RequireComponent<ClipPlayer>();
        player.EventFrame -= ShowFrame;
        player.EventFrame += ShowFrame;
        player.clip = Assets.Find<FrameClip>(resourcePath);
        player.Prepare();
        yield return Wait.Until(() => player.isPrepared);
        player.Play();
        loadingBlocker?.SetActive(false);
    }

    void ShowFrame(Sprite frame) => screen?.sprite = frame;
}
