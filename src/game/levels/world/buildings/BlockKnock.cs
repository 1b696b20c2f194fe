namespace Tumbrook.Game;

/// <summary>Lets a block be heard when the boulder strikes it, or when it lands, without breaking.</summary>
public sealed class BlockKnock : Component
{
    /// <summary>Units a second below which a touch is silent.</summary>
    const float QuietSpeed = 2.5f;

    /// <summary>Seconds between knocks, of all blocks together.</summary>
    const float Rest = 0.09f;

    static readonly PerGame<float> _nextKnockTime = new();

    public required string sound;

    protected override void OnCollisionEnter(Collision collision)
    {
        float speed = collision.sceneObject.tag switch
        {
            Tags.Player => LevelController.boulder.prevVelocity.Length(),
            Tags.Hill => RequireComponent<Body>().speed,
            _ => 0,
        };
        if (speed < QuietSpeed || Time.time < _nextKnockTime.Value)
            return;
        _nextKnockTime.Value = Time.time + Rest;
        SoundManager.PlaySound(sound, randomPitch: true);
    }
}
