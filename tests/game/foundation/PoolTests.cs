/*
 * Checks how pooled effects are handed out, expire and behave on a parent object, which the tests
 * call the carrier. The spark lives for one second, so a run of 1.1 seconds frees it and one of
 * 0.9 does not. The engine and the template are fields, made anew for each test, and all requests
 * for a spark within a test pass the same template, which marks them as one kind.
 */
using System.Runtime.CompilerServices;

namespace Tumbrook.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestEngine _engine = new();
    readonly Template _spark = new(() =>
        new("Spark")
        {
            new DisableByTime { time = 1 },
            new DisableReturnToPool(),
            new ParticleSystem { sprites = [] },
        }
    );

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_kind_grows_only_while_all_are_in_use_and_a_reused_one_lives_its_full_time()
    {
        var first = ParticlePool.InstantiateParticles(_spark, Vector2.Zero);
        var second = ParticlePool.InstantiateParticles(_spark, Vector2.Zero);
        // Neither has expired, so the second request cannot be met from the pool.
        Assert.NotSame(first, second);
        _engine.Run(1.1f);

        Assert.Same(second, ParticlePool.InstantiateParticles(_spark, new(3, 4), 90));
        Assert.Equal((new Vector2(3, 4), 90f), (second.position, second.rotation));
        // This is 2.0 seconds after the object was first made but only 0.9 after its reuse, so a
        // timer that was not restarted would already have switched it off.
        _engine.Run(0.9f);
        Assert.True(second.activeSelf);
        _engine.Run(0.2f);
        Assert.False(second.activeSelf);
    }

    [Fact]
    public void An_effect_on_a_carrier_returns_to_the_pool_or_is_replaced_when_the_carrier_takes_it_down()
    {
        var carrier = Scene.Add(new SceneObject("Carrier", new(5, 0)));
        var spark = ParticlePool.InstantiateObject(_spark, new(6, 1), 0, carrier);
        // The requested position is in world space: (6, 1) less the carrier's (5, 0) leaves (1,
        // 1).
        Assert.Equal(new Vector2(1, 1), spark.localPosition);
        _engine.Run(1.1f);
        // Once expired, the spark hangs under the pool again and no longer shares the carrier's
        // fate.
        Assert.Same(ParticlePool.Instance.sceneObject, spark.parent);

        // The freed spark is taken again and switched off at once, then the carrier dies 0.1
        // seconds later with the spark still on it.
        ParticlePool.InstantiateObject(_spark, Vector2.Zero, 0, carrier).SetActive(false);
        carrier.Add(new DestroyByTime { time = 0.1f });
        _engine.Run(0.2f);

        Assert.False(spark.IsAlive());
        // The pool has to notice that its instance is dead and make another, and activeInHierarchy
        // also rules out an inactive parent.
        Assert.True(ParticlePool.InstantiateObject(_spark, Vector2.Zero).activeInHierarchy);
    }

    [Fact]
    public void A_carrier_destroyed_with_an_effect_on_it_is_not_kept_alive_by_the_pool()
    {
        var carrier = PutSparkOnDoomedCarrier();
        // Outlasts both the carrier's 0.1 seconds and the loose spark's one second.
        _engine.Run(1.1f);
        // The loose spark is free again by now, so the kind need not grow, and a new kind is added as well.
        ParticlePool.InstantiateParticles(_spark, Vector2.Zero);
        ParticlePool.InstantiateObject(
            new Template(() => new("Smoke") { new DisableByTime { time = 1 } }),
            Vector2.Zero
        );

        // The second collection reclaims what was only kept for the finalizers that the first one
        // queued.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(carrier.TryGetTarget(out _));
    }

    /// <summary>In a method of its own, so that no local of the test holds the carrier.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference<SceneObject> PutSparkOnDoomedCarrier()
    {
        var carrier = Scene.Add(new SceneObject("Carrier", new(5, 0)));
        ParticlePool.InstantiateObject(_spark, new(6, 1), 0, carrier);
        ParticlePool.InstantiateParticles(_spark, Vector2.Zero);
        carrier.Add(new DestroyByTime { time = 0.1f });
        return new(carrier);
    }
}
