namespace Tumbrook.Game;

/// <summary>Turns its text white and fades it out over a hundred frames.</summary>
public sealed class FadeText : Component
{
    const float FadePerFrame = 0.01f;

    Text textRef => field ??= RequireComponent<Text>();

    protected override void Update()
    {
        if (textRef.color.a > 0)
            textRef.color = Color.White.WithAlpha(MathF.Max(0, textRef.color.a - FadePerFrame));
    }
}
