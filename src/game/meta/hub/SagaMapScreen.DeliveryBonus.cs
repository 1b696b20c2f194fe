/*
 * Keeps the bonus timer in the save and mirrors it in fields while it runs.
 * StartDeliveryBonusTimer writes the keys, SetupDeliveryBonus loads them or drops an expired
 * timer, and CountDownDeliveryBonus, called from Update, works from the fields alone. A start time
 * of -1 means that no bonus is running.
 */
namespace Tumbrook.Game;

// A timed bonus for reaching the next drop-off level, which starts when a crate is delivered.
public sealed partial class SagaMapScreen
{
    int _deliveryBonusStartTime = -1;
    int _deliveryBonusDuration = -1;

    public bool hasDeliveryBonus { get; set; }
    public int deliveryBonusLevel { get; set; }
    public int deliveryBonusTimeLeft { get; set; }

    public void StartDeliveryBonusTimer()
    {
        int frontier = levels.lastUnlockedLevelNumber;
        // A frontier of 0 asks for element -1, which yields null and ends here, as does a level
        // without a duration or with no cargo level after it.
        if (
            _levelSet?.levels.ElementAtOrDefault(frontier - 1) is not { deliveryDuration: > 0 } level
            || _levelSet.GetNextCargoLevel(frontier) <= 0
        )
            return;

        var everywhere = SaveController.SaveLocation.LocalAndCloud;
        SaveController.SetInt(DELIVERY_BONUS_START_LEVEL_KEY, frontier, everywhere);
        SaveController.SetInt(DELIVERY_BONUS_START_TIME_KEY, TimeHelper.GetSecondsEpoch(), everywhere);
        SaveController.SetInt(DELIVERY_BONUS_DURATION_KEY, level.deliveryDuration, everywhere);
        SetupDeliveryBonus();
    }

    void SetupDeliveryBonus()
    {
        (_deliveryBonusStartTime, _deliveryBonusDuration, hasDeliveryBonus) = (-1, -1, false);
        if (!SaveController.HasKey(DELIVERY_BONUS_START_TIME_KEY))
            return;

        int start = SaveController.GetInt(DELIVERY_BONUS_START_TIME_KEY);
        int duration = SaveController.GetInt(DELIVERY_BONUS_DURATION_KEY);
        // The limit is inclusive: a start of 1000 and a duration of 600 still load at 1600, where
        // the next countdown finds 0 left and ends the bonus, while at 1601 the keys are deleted
        // here.
        if (duration >= TimeHelper.GetSecondsEpoch() - start)
        {
            (_deliveryBonusStartTime, _deliveryBonusDuration, hasDeliveryBonus) = (start, duration, true);
            deliveryBonusLevel =
                _levelSet?.GetNextCargoLevel(SaveController.GetInt(DELIVERY_BONUS_START_LEVEL_KEY)) ?? -1;
        }
        else
        {
            EndDeliveryBonus();
        }
    }

    void CountDownDeliveryBonus()
    {
        if (_deliveryBonusStartTime < 0)
            return;
        int left = _deliveryBonusStartTime + _deliveryBonusDuration - TimeHelper.GetSecondsEpoch();
        if (left <= 0)
        {
            EndDeliveryBonus();
            (_deliveryBonusStartTime, _deliveryBonusDuration, hasDeliveryBonus) = (-1, -1, false);
            return;
        }
        (hasDeliveryBonus, deliveryBonusTimeLeft) = (true, left);
    }

    static void EndDeliveryBonus()
    {
        // Without the start time SetupDeliveryBonus finds no bonus, so the start level can stay
        // saved. The fields are left for the caller to reset.
        SaveController.DeleteKey(DELIVERY_BONUS_START_TIME_KEY);
        SaveController.DeleteKey(DELIVERY_BONUS_DURATION_KEY);
    }
}
