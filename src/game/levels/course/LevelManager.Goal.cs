namespace Tumbrook.Game;

// The numbers and actors of the level's goal.
public partial class LevelManager
{
    public LevelGoal goal;
    public int damageGoal;
    public int totalDamageCost;
    public int killGoal;
    public int coinGoal;
    public int numCargoPickup;
    public LevelCargoPickup[] pickups = [];
    public DroneBoss? boss;

    /// <summary>The rival's boulder in a race.</summary>
    public SceneObject? eBoulder;

    /// <summary>The rival's name.</summary>
    public string enemyTag = "";

    /// <summary>The badge shows first place.</summary>
    public bool first;

    Text? _polePositionDisplay;
    (string language, string first, string second)? _placeBadges;
    Animator? _polePositionAnimator;

    public bool isRace => goal == LevelGoal.Race;

    /// <summary>Gives a race its position badge, whose animator takes the triggers "up" and "down".</summary>
    public void SetPolePositionBadge(Text display, Animator animator) =>
        (_polePositionDisplay, _polePositionAnimator) = (display, animator);

    public void TrackPolePosition()
    {
        if (LevelController.instance.hasGameEnded || eBoulder == null)
            return;

        bool isAhead = eBoulder.position.X <= boulderX;
        _polePositionDisplay?.text = PlaceBadge(isAhead);
        if (isAhead != first)
            _polePositionAnimator?.SetTrigger(isAhead ? "up" : "down");
        first = isAhead;
    }

    // Made once a language rather than once a frame.
    string PlaceBadge(bool isAhead)
    {
        string language = Localization.language.code;
        if (_placeBadges?.language != language)
            _placeBadges = (language, Badge(1), Badge(2));
        return isAhead ? _placeBadges.Value.first : _placeBadges.Value.second;

        static string Badge(int place) => place.ToOrdinalSuffixString().ToUpperInvariant();
    }

    public void GetPickupReferences() => pickups = [.. GetComponentsInChildren<LevelCargoPickup>()];

    public int CountCargoPickup() => pickups.Count(static pickup => pickup.isPickedUp);

    public bool DidDropoffAllCargo() => CountCargoPickup() >= numCargoPickup;

    public void ForcePickupAllCargo()
    {
        foreach (var pickup in pickups)
            pickup.ForcePickup();
    }

    public void ComputeTotalDamage() =>
        totalDamageCost = GetComponentsInChildren<Destructible>().Sum(piece => piece.damageCost);
}
