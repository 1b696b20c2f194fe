namespace Tumbrook.Game;

// TODO(#9): with its template "FX/DamageFly".
public sealed class DamageMover : Component
{
    public void SetDamage(int damage) { }
}
