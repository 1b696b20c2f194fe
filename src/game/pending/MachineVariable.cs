/*
 * Holds a machine's sprites, which may be null, its slot count and its upgrade multipliers.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class MachineVariable
{
    public Sprite? chassis,
        slotMask,
        slotOutline;
    public int numSlots = 4;

    public sealed class UpgradeLevel
    {
        /// <summary>
        /// Each starts at 1, so an untouched level changes no product.
        /// </summary>
        public float massMultiplier = 1,
            frictionMultiplier = 1,
            torqueIntensityMultiplier = 1,
            jumpForceUpMultiplier = 1,
            coinPickupMultiplier = 1,
            zombieDragMultiplier = 1;
    }
}
