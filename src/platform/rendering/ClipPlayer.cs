namespace Tumbrook.Platform;

/// <summary>Plays a short film, a sequence of sprites, on whatever listens for its frames.</summary>
public sealed class ClipPlayer : Component
{
    public bool isLooping = true;

    float _seconds;

    /// <summary>Raised with each new frame to show.</summary>
    public event Action<Sprite>? EventFrame;

    /// <summary>Setting it stops the player.</summary>
    public FrameClip? clip
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    public bool isPrepared { get; private set; }
    public bool isPlaying { get; private set; }

    /// <summary>The frame being shown.</summary>
    public Sprite? frame { get; private set; }

    /// <summary>Shows the first frame; a player without frames never becomes prepared.</summary>
    public void Prepare()
    {
        isPrepared = clip is { frames.Count: > 0 };
        if (isPrepared)
            Show(0);
    }

    public void Play()
    {
        if (!isPrepared)
            Prepare();
        isPlaying = isPrepared;
    }

    public void Stop() => (isPlaying, isPrepared, _seconds) = (false, false, 0);

    protected override void Update()
    {
        if (!isPlaying || clip is null)
            return;

        // Films are shown in popups, which may stop the game's time.
        _seconds += Time.unscaledDeltaTime;
        int index = (int)(_seconds * clip.framesPerSecond);
        isPlaying = isLooping || index < clip.frames.Count;
        Show(isPlaying ? index % clip.frames.Count : clip.frames.Count - 1);
    }

    void Show(int index)
    {
        if (clip is null || clip.frames[index] == frame)
            return;
        frame = clip.frames[index];
        EventFrame?.Invoke(frame);
    }
}

/// <summary>The frames of a short film.</summary>
public sealed record FrameClip(IReadOnlyList<Sprite> frames, float framesPerSecond);
