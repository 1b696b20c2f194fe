/*
 * Measures how much each set piece slows and lifts a boulder, at three pairs of difficulty and
 * stat percentage. Every combination gets its own game, and one line of results goes into a text
 * file. It asserts nothing about the numbers.
 */
namespace Tumbrook.Tests;
public sealed class Scratch
{
    [Fact]
    public void Measure()
    {
        var lines = new List<string>();
        foreach (var (diff, pct) in new[] { (1f, 0), (2.5f, 0), (18f, 50) })
        foreach (var p in new[] { "coins 1", "zombies 1", "zombies 3", "horde 6", "zombies 2 kind=Strong", "zombies 2 kind=Jumping", "crates 3", "wall 3", "hut", "lodge", "tower 3", "bridge 3", "greenhouse 2", "barrel-dump", "wall 3 of=Ice", "wall 3 of=Stone", "hut of=Stone", "keep 2", "fort", "wall 3 of=Metal", "hut of=Metal", "kicker" })
        {
            using var game = TestGame.OnLevelText($"theme Snow\navalanche 0.001\nstretch Show difficulty={diff}\nreward coins=1\nslope 90 22\nflat 16 | {p}\nslope 200 40", new Loadout { statPercent = pct });
            var b = Boulder.Instance;
            // The flat begins near 98, after the slope of 90, so the entry speed is taken just
            // before the piece.
            game.Hold(Key.Right).RunUntil(() => b.position.X > 99);
            float v0 = b.rigid2d.speed, min = 99, t = 0, y0 = b.position.Y, top = 0;
            // Ends at 130 or after 12 simulated seconds, so a boulder stuck at a piece still gives
            // a line.
            while (b.position.X < 130 && t < 12) { game.Step(); t += 1 / 60f; min = Math.Min(min, b.rigid2d.velocity.X); if (b.position.X > 101) top = Math.Max(top, b.position.Y - y0); }
            lines.Add($"d{diff} s{pct} {p,-24} v0 {v0:0.0} min {min:0.0} t {t:0.0} hop {top:0.0} kills {LevelController.instance.killedZombies} broke {LevelController.instance.destroyedBoxes}");
        }
        // Written after the last game, so a run that throws leaves no new table.
        File.WriteAllLines("/tmp/world_measure.txt", lines);
    }
}
