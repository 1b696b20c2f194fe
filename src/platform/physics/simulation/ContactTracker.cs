namespace Tumbrook.Platform;

/// <summary>
/// Turns the pairs of colliders that touch in each step into enter, stay and exit callbacks. It compares colliders,
/// not solver contacts, so a reshaped collider or the next edge of the ground is no new entry.
/// </summary>
sealed class ContactTracker
{
    List<Pair> _pairs = [];
    List<Pair> _earlierPairs = [];
    HashSet<long> _keys = [];
    HashSet<long> _earlierKeys = [];

    /// <summary>Notes that two colliders touch in this step; the normal points from the first to the second.</summary>
    public void Touch(Collider first, Collider second, Vector2 point, Vector2 normal)
    {
        var pair = new Pair(first, second, point, normal, first.isTrigger || second.isTrigger);
        if (_keys.Add(pair.key))
            _pairs.Add(pair);
    }

    public void Dispatch()
    {
        foreach (Pair pair in _earlierPairs)
        {
            if (!_keys.Contains(pair.key))
                Raise(pair, pair.isTrigger ? ContactEvent.TriggerExit : ContactEvent.CollisionExit);
        }

        int kept = 0;
        for (int i = 0; i < _pairs.Count; i++)
        {
            Pair pair = _pairs[i];
            bool isOld = _earlierKeys.Contains(pair.key);
            // An earlier handler may have broken or collected one of the two.
            bool isStillThere = pair.first.isSimulated && pair.second.isSimulated;
            if (isOld || isStillThere)
                _pairs[kept++] = pair;
            else
                _keys.Remove(pair.key);

            if (!isStillThere)
                continue;
            if (pair.isTrigger)
                Raise(pair, isOld ? ContactEvent.TriggerStay : ContactEvent.TriggerEnter);
            else
                Raise(pair, isOld ? ContactEvent.CollisionStay : ContactEvent.CollisionEnter);
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);

        (_pairs, _earlierPairs, _keys, _earlierKeys) = (_earlierPairs, _pairs, _earlierKeys, _keys);
        _pairs.Clear();
        _keys.Clear();
    }

    static void Raise(in Pair pair, ContactEvent contactEvent)
    {
        Deliver(contactEvent, new Collision(pair.second, pair.first, pair.point, -pair.normal));
        Deliver(contactEvent, new Collision(pair.first, pair.second, pair.point, pair.normal));
    }

    static void Deliver(ContactEvent contactEvent, in Collision collision)
    {
        SceneObject holder = collision.ownCollider.sceneObject;
        SceneObject? carrier = collision.ownCollider.body?.sceneObject;
        Deliver(holder, contactEvent, collision);
        if (carrier is not null && carrier != holder)
            Deliver(carrier, contactEvent, collision);
    }

    static void Deliver(SceneObject receiver, ContactEvent contactEvent, in Collision collision)
    {
        // By index, since handlers add joints to the object.
        for (int i = 0; i < receiver.components.Count; i++)
        {
            Component component = receiver.components[i];
            if (!component.isActiveAndEnabled)
                continue;
            try
            {
                component.Receive(contactEvent, collision);
            }
            catch (Exception exception) when (DataFileException.Within(exception) is null)
            {
                Log.Fault($"{contactEvent} of {component} failed", exception);
            }
        }
    }

    readonly record struct Pair(Collider first, Collider second, Vector2 point, Vector2 normal, bool isTrigger)
    {
        /// <summary>The same whichever comes first. A collider that turns into a trigger makes a new pair.</summary>
        public long key =>
            ((long)Math.Min(first.id, second.id) << 32)
            | ((long)Math.Max(first.id, second.id) << 1)
            | (isTrigger ? 1L : 0);
    }
}
