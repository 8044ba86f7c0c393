using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Finds what touches what in a scene.</summary>
public sealed class Contacts
{
    readonly List<CircleCollider> plain = [];
    readonly List<Sensor> sensors = [];

    /// <summary>The shown plain colliders, side by side in memory: a step can bring hundreds of queries and no movement between them.</summary>
    readonly List<(CircleCollider Collider, Circle Shape, Layer Layer)> snapshot = [];
    bool isSnapshotStale;

    List<CircleCollider> spare = [];
    long lastSerial;

    sealed class Sensor(CircleCollider collider)
    {
        public CircleCollider Collider => collider;

        /// <summary>In order of creation.</summary>
        public List<CircleCollider> Touching { get; set; } = [];
    }

    /// <summary>The plain colliders that overlap the circle now, in order of creation.</summary>
    public List<CircleCollider> Overlapping(Circle circle, Layer? layer = null)
    {
        var found = new List<CircleCollider>();
        Gather(circle, layer, found);
        return found;
    }

    /// <summary>As <see cref="Overlapping"/>, into a list that the caller keeps. What it held is replaced.</summary>
    public void Gather(Circle circle, Layer? layer, List<CircleCollider> found)
    {
        if (isSnapshotStale)
            TakeSnapshot();
        CollectionsMarshal.SetCount(found, snapshot.Count);
        var places = CollectionsMarshal.AsSpan(found);
        var count = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(snapshot))
        {
            // Written first and kept only if it counts: in a crowd a branch here is guessed wrong half of the time.
            places[count] = entry.Collider;
            if (layer is null || entry.Layer == layer)
                count += circle.Overlaps(entry.Shape) ? 1 : 0;
        }
        CollectionsMarshal.SetCount(found, count);
    }

    /// <summary>Of the colliders that would take a tap at this point, the nearest.</summary>
    internal CircleCollider? Tapped(Vector2 point) => plain
        .Where(collider => collider is { TapMargin: { } margin, Owner.IsShown: true } && collider.Shape.Overlaps(new Circle(point, margin)))
        .MinBy(collider => Vector2.DistanceSquared(collider.Shape.Centre, point));

    internal void Add(CircleCollider collider)
    {
        collider.Serial = ++lastSerial;
        if (collider.IsSensor)
        {
            sensors.Add(new Sensor(collider));
            return;
        }
        plain.Add(collider);
        for (var carrier = collider.Owner; carrier is not null; carrier = carrier.Parent)
            carrier.Watcher = this;
        Invalidate();
    }

    internal void Remove(CircleCollider collider)
    {
        if (collider.IsSensor)
            sensors.RemoveAll(sensor => sensor.Collider == collider);
        else
            plain.Remove(collider);
        Invalidate();
    }

    internal void Invalidate() => isSnapshotStale = true;

    /// <summary>Tells every sensor which contacts have begun and ended since the last step.</summary>
    internal void Report()
    {
        for (int i = 0, count = sensors.Count; i < count; i++)
            Report(sensors[i]);
    }

    void Report(Sensor sensor)
    {
        var (before, now) = (sensor.Touching, spare);
        (sensor.Touching, spare) = (now, before);
        now.Clear();
        if (sensor.Collider.Owner.IsShown)
            Gather(sensor.Collider.Shape, layer: null, now);

        // Both lists are in order of creation, so one pass along them finds the differences.
        for (int b = 0, n = 0; b < before.Count || n < now.Count;)
        {
            if (b < before.Count && n < now.Count && before[b] == now[n])
                (b, n) = (b + 1, n + 1);
            else if (n == now.Count || (b < before.Count && before[b].Serial < now[n].Serial))
                Tell(sensor.Collider.Owner, before[b++], static contact => contact.Listener.OnContactExit(contact.Other));
            else
                Tell(sensor.Collider.Owner, now[n++], static contact => contact.Listener.OnContactEnter(contact.Other));
        }
    }

    void TakeSnapshot()
    {
        isSnapshotStale = false;
        snapshot.Clear();
        foreach (var collider in plain)
        {
            if (collider.Owner.IsShown)
                snapshot.Add((collider, collider.Shape, collider.Layer));
        }
    }

    static void Tell(SceneObject listeners, CircleCollider other, Action<(Component Listener, CircleCollider Other)> news)
    {
        foreach (var listener in listeners.Components)
            listeners.Scene.Call(news, (listener, other));
        if (listeners.Parent is not null)
            Tell(listeners.Root, other, news);
    }
}
