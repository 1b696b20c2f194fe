using System.Collections;

namespace Tumbrook.Game;

/// <summary>The objects of one kind in a level's live segments, then those that belong to no segment.</summary>
/// <remarks>It reads the lists as it goes, so they may grow meanwhile; a foreach over it allocates nothing. Entries may be destroyed objects.</remarks>
public readonly struct LevelObjects<T>(LevelManager level, Func<LevelSegment, List<T>> listOf, List<T>? loose)
    : IEnumerable<T>
{
    public Enumerator GetEnumerator() => new(level, listOf, loose);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(LevelManager? level, Func<LevelSegment, List<T>> listOf, List<T>? loose) : IEnumerator<T>
    {
        List<T>? _list;
        int _item;
        int _nextSegment;

        public readonly T Current => _list is null ? throw new InvalidOperationException() : _list[_item];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            for (_item++; _list == null || _item >= _list.Count; _item = 0)
            {
                if (level == null || _nextSegment > level.segments.Length)
                    return false;
                _list = _nextSegment == level.segments.Length ? loose : LiveList(level.segments[_nextSegment]);
                _nextSegment++;
            }
            return true;
        }

        public void Reset() => (_list, _nextSegment) = (null, 0);

        public readonly void Dispose() { }

        readonly List<T>? LiveList(LevelSegment? segment) =>
            segment.IsAlive() && segment.sceneObject.activeSelf ? listOf(segment) : null;
    }
}
