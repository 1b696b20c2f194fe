namespace Tumbrook.Game;

/// <summary>Names the ways of working a weapon, for the hints on its button and card.</summary>
public static class LaunchTypeExtensions
{
    public static string GetLaunchTypeLocalizationKey(this BaseWeapon.LaunchType launchType) =>
        launchType switch
        {
            BaseWeapon.LaunchType.OnRelease => "CONTROL_RELEASE",
            BaseWeapon.LaunchType.OnHold => "CONTROL_HOLD",
            BaseWeapon.LaunchType.Auto => "CONTROL_AUTO",
            BaseWeapon.LaunchType.SwipeDown or BaseWeapon.LaunchType.SwipeRight => "CONTROL_SWIPE",
            BaseWeapon.LaunchType.DoubleTap => "CONTROL_DOUBLE_TAP",
            _ => throw new ArgumentOutOfRangeException(nameof(launchType)),
        };
}
