/*
 * Draws one tile of the reward calendar from the values DailyPopup passes in. SetReward picks one
 * part to show by the kind of reward and fills in the day and the claimed mark; SetIsToday then
 * sets the today mark.
 */
namespace Tumbrook.Game;

/// <summary>One day of the reward calendar. It shows what kind of reward waits there, not how much.</summary>
public sealed class DailyRewardDisplay : Component
{
    public required Text _dayText;
    public required LocalizationVariable _dayVariable;
    public required Image _weaponBG;
    public required Image _weaponImage;

    /// <summary>The cosmetic's part, with its icon inside; drawn only for an item that has a background.</summary>
    public required Image _cosmeticBG;
    public required Image _cosmeticImage;
    public required SceneObject _coinContainer;

    /// <summary>Piles of coins from small to large, shown two days to a pile.</summary>
    public required SceneObject[] _coinIcons;
    public required SceneObject _gemContainer;
    public required SceneObject[] _gemIcons;
    public required SceneObject _claimedSprite;
    public required SceneObject _todaySprite;

    public void SetReward(DailyReward reward, int tileIndex, int dayNumber, bool isClaimed)
    {
        // The first kind that matches wins, in the order weapon, cosmetic, coins, gems, so a day
        // with a weapon and coins shows the weapon alone. A reward with none of them leaves the
        // parts as they were.
        if (reward.weapon is { } weapon)
        {
            _weaponBG.sprite = weapon.GetInventoryContainer(1);
            _weaponImage.sprite = weapon.GetInventoryIcon(1);
            ShowPart(weapon: true);
        }
        else if (reward.GetCosmeticReward() is { } cosmetic)
        {
            var item = CosmeticLoader.instance.GetCosmeticItem(cosmetic.type, cosmetic.id);
            _cosmeticImage.sprite = item?.icon;
            _cosmeticBG.sprite = item?.iconBG;
            // Only the background's image is switched off, not its object, so the icon inside is
            // still drawn.
            _cosmeticBG.enabled = item?.iconBG is not null;
            ShowPart(cosmetic: true);
        }
        else if (reward.coinReward > 0)
        {
            ShowOne(_coinIcons, tileIndex / 2);
            ShowPart(coins: true);
        }
        else if (reward.gemReward > 0)
        {
            ShowOne(_gemIcons, tileIndex / 2);
            ShowPart(gems: true);
        }

        // Cleared on each refill, so SetIsToday has to come after SetReward.
        _todaySprite.SetActive(false);
        _claimedSprite.SetActive(isClaimed);
        _dayVariable.value = $"{dayNumber}";
        _dayText.text = GameLocalization.GetTranslation(Identifiers.DAILY_REWARD_DAY);
    }

    public void SetIsToday(bool isToday) => _todaySprite.SetActive(isToday);

    void ShowPart(bool weapon = false, bool cosmetic = false, bool coins = false, bool gems = false)
    {
        _weaponBG.sceneObject.SetActive(weapon);
        _cosmeticBG.sceneObject.SetActive(cosmetic);
        _coinContainer.SetActive(coins);
        _gemContainer.SetActive(gems);
    }

    static void ShowOne(SceneObject[] pictures, int index)
    {
        // Tiles 0 and 1 ask for picture 0, tiles 2 and 3 for picture 1, and an index past the end
        // gets the last one. The array must not be empty, or Math.Clamp throws because its upper
        // bound is below 0.
        int shown = Math.Clamp(index, 0, pictures.Length - 1);
        foreach (var (i, picture) in pictures.Index())
            picture.SetActive(i == shown);
    }
}
