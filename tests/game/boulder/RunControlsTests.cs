/*
 * Drives the boulder with real keys and on-screen controls in a started game and reads the result
 * from its motor, position and pedal layout. Each case builds its own TestGame on a long slope,
 * sends input, lets time run, then checks state. Saved options must be written in the prepare
 * callback, before the controls lay themselves out.
 */
namespace Tumbrook.Tests;

public class RunControlsTests
{
    const string LongSlope = "slope 500 100";

    [Fact]
    public void Keys_and_buttons_push_jump_and_fire()
    {
        using var game = TestGame.OnHill(LongSlope, [WeaponType.PlasmaGun]);
        Boulder boulder = Boulder.Instance;
        BoulderWeaponSlot slot = boulder.weapons.GetWeapon(WeaponType.PlasmaGun)!;
        // Number keys follow slots by offset: index 0 is Digit1, index 1 is Digit2.
        game.Run(1.5f).Press(Key.Digit1 + slot.index).Step(2);
        Assert.NotNull(Scene.Find<PlasmaGunController>());

        game.PressOn("Reverse").Run(0.2f);
        Assert.True(boulder.motor is { pushed: true, reversed: true });
        game.ReleasePointer().Run(0.2f);
        Assert.False(boulder.motor.pushed);

        game.Press(Key.Space).Run(0.2f);
        Assert.False(boulder.grounded);
    }

    /// <summary>
    /// Mirroring flips the anchor and the sign of x. Horizontal option 1 gives 110; the unknown
    /// values 99 and -1 both fall back to 40.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 40)]
    [InlineData(0, 1, 110)]
    [InlineData(1, -1, -40)]
    [InlineData(1, 1, -110)]
    public void The_pedals_go_where_the_stored_options_say_and_a_bad_option_is_the_first(
        int mirror,
        int horizontal,
        float x
    )
    {
        using var game = TestGame.OnHill(
            LongSlope,
            prepare: () =>
            {
                SaveController.SetInt(
                    PlayerUIControls.MIRROR_CONTROLS_KEY,
                    mirror,
                    SaveController.SaveLocation.LocalOnly
                );
                SaveController.SetInt(
                    PlayerUIControls.HORIZONTAL_CONTROLS_KEY,
                    horizontal,
                    SaveController.SaveLocation.LocalOnly
                );
            }
        );

        UiRect pedals = PlayerUIControls.instance.movementContainer;
        game.Run(0.5f);

        Assert.Equal((mirror, x), (pedals.anchorMin.X, pedals.anchoredPosition.X));
    }
}
