/*
 * Shows the master reward and hands it out once the daily missions are completed. Redraw and
 * ClaimReward both ask the tracker for the current state, so nothing about the claim is stored
 * here.
 */
namespace Tumbrook.Game;

/// <summary>The prize for finishing all three daily missions.</summary>
public sealed class DailyMissionMasterRewardButton : MissionView
{
    public required Image _image;
    public required Text _text;
    public required Color _inactiveColor;
    public required ParticleSystem _particles;
    public required SceneObject _preview;

    Color _activeColor;

    public override void Redraw()
    {
        if (tracker is not { } missions)
            return;
        if (missions.hasClaimedMasterReward)
        {
            _text.text = GameLocalization.GetTranslation(Identifiers.CLAIMED_LABEL);
            _image.color = _inactiveColor;
            _preview.SetActive(false);
            return;
        }
        _text.text = missions.GetDailyMasterReward();
        _preview.SetActive(missions.HasDailyMasterRewardPreview());
        // The prize is named and previewed before it is earned; the colour alone tells whether it
        // can be taken yet.
        _image.color = missions.HasCompletedDailyMissions() ? _activeColor : _inactiveColor;
    }

    public void ClaimReward()
    {
        // Needs a tracker, an unclaimed reward and completed missions, or the press is ignored.
        if (tracker is not { hasClaimedMasterReward: false } missions || !missions.HasCompletedDailyMissions())
            return;
        missions.ClaimDailyMasterReward();
        Redraw();
        _particles.Play();
        SoundManager.PlaySound("getcoins");
    }

    protected override void Start()
    {
        // Saved before the base call draws for the first time and possibly replaces it with the
        // inactive colour.
        _activeColor = _image.color;
        base.Start();
    }
}
