using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbrook.Platform;

/// <summary>Lists the fixtures near a box without making garbage. Each search overwrites the last one's list.</summary>
sealed class FixtureSearch
{
    readonly World _world;
    readonly List<Fixture> _found = [];
    readonly QueryReportFixtureDelegate _collect;
    int _layers;

    public FixtureSearch(World world)
    {
        _world = world;
        _collect = fixture =>
        {
            if (((int)fixture.CollisionCategories & _layers) != 0)
                _found.Add(fixture);
            return true;
        };
    }

    public List<Fixture> Within(AABB area, int layers)
    {
        _found.Clear();
        _layers = layers;
        _world.QueryAABB(_collect, ref area);
        return _found;
    }
}
