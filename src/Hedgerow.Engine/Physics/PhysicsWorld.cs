using System.Runtime.InteropServices;

namespace Hedgerow.Engine;

/// <summary>Trigger contacts between boxes, in a fixed order, and point and box queries.</summary>
public sealed class PhysicsWorld
{
    const int LayerCount = 32;

    // Enough for an ordinary battle, in which no list then has to grow.
    const int Room = 256;

    // A plant stands exactly on the bottom edge of its box, and that is the point that cells probe.
    const float QueryTolerance = 0.01f;

    readonly World world;
    readonly uint[] seen = new uint[LayerCount];
    readonly List<BoxCollider> colliders = [];
    readonly List<Body>[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Body>(Room))];
    readonly List<long> keys = new(Room);
    List<Contact> contacts = new(Room);
    List<Contact> previous = new(Room);
    int nextId;

    internal PhysicsWorld(World world) => this.world = world;

    /// <summary>Lets boxes on <paramref name="layer"/> touch boxes on the other layers. At first nothing touches.</summary>
    public void Connect(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            seen[layer] |= 1u << other;
            seen[other] |= 1u << layer;
        }
    }

    /// <summary>The live objects whose box holds the point, on any layer, oldest first; with a tag, only those that carry it.</summary>
    public Snapshot<SceneObject> At(Vector2 point, string? tag = null) => Within(new Box(point, point), tag);

    /// <inheritdoc cref="At"/>
    public Snapshot<SceneObject> Within(Box area, string? tag = null)
    {
        var found = new Snapshot<SceneObject>();
        foreach (var obj in tag is null ? world.Objects : new ListView<SceneObject>(world.Tagged(tag)))
            if (obj is { IsLive: true, Collider: { } collider } && collider.Bounds.Overlaps(area, QueryTolerance))
                found.Add(obj);
        return found;
    }

    public bool AnyAt(Vector2 point, string tag)
    {
        foreach (var _ in At(point, tag))
            return true;
        return false;
    }

    internal void Add(BoxCollider collider)
    {
        collider.Id = nextId++;
        colliders.Add(collider);
    }

    internal void Sweep() => colliders.RemoveAll(static collider => collider.Owner.IsGone);

    /// <summary>A contact that the new layer forbids is over, even if the layer is changed back before the next step.</summary>
    internal void LayerChanged(BoxCollider collider)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
            if ((contact.Older == collider.Id || contact.Younger == collider.Id) && OwnerOf(contact.Older + contact.Younger - collider.Id) is { } other)
                contact.IsBroken |= !CanTouch(collider.Owner.Layer, other.Layer);
    }

    internal void Step()
    {
        (previous, contacts) = (contacts, previous);
        FindContacts();

        // Both lists are in key order, so one walk tells the contacts that ended from those that go on.
        var now = CollectionsMarshal.AsSpan(contacts);
        var next = 0;
        foreach (var old in previous)
        {
            while (next < now.Length && now[next].Key < old.Key)
                next++;
            if (!old.IsBroken && next < now.Length && now[next].Key == old.Key)
                now[next].IsHeard = true;
            else if (old.IsHeard)
                Deliver(old, Phase.ContactEnded);
        }

        // An earlier contact of this step may change a layer, and so break a later one before its turn.
        foreach (ref var contact in now)
        {
            if (contact.IsHeard || contact.IsBroken)
                continue;
            contact.IsHeard = true;
            Deliver(contact, Phase.ContactBegan);
        }
    }

    bool CanTouch(int layer, int other) => (seen[layer] >> other & 1) != 0;

    SceneObject? OwnerOf(int id) =>
        CollectionsMarshal.AsSpan(colliders).BinarySearch(new WithId(id)) is >= 0 and var index ? colliders[index].Owner : null;

    void Deliver(in Contact contact, Phase phase)
    {
        if (OwnerOf(contact.Younger) is not { } younger || OwnerOf(contact.Older) is not { } older)
            return;
        Tell(older, younger, phase);
        Tell(younger, older, phase);
    }

    void Tell(SceneObject listener, SceneObject other, Phase phase)
    {
        if (!listener.IsLive)
            return;
        foreach (var component in listener.Components)
            world.Call(component, phase, other);
    }

    void FindContacts()
    {
        foreach (var layer in layers)
            layer.Clear();
        foreach (var collider in colliders)
            if (collider.Owner.IsLive && seen[collider.Owner.Layer] != 0)
                layers[collider.Owner.Layer].Add(new Body(collider.Bounds, collider.Id));
        foreach (var layer in layers)
            layer.Sort();

        keys.Clear();
        for (var a = 0; a < LayerCount; a++)
            for (var b = a; b < LayerCount && layers[a].Count > 0; b++)
                if (CanTouch(a, b))
                    SweepAlongX(CollectionsMarshal.AsSpan(layers[a]), CollectionsMarshal.AsSpan(layers[b]), a == b);
        keys.Sort();
        contacts.Clear();
        foreach (var key in keys)
            contacts.Add(new Contact { Key = key });
    }

    /// <summary>Takes the boxes of both layers from left to right; each meets those of the other that begin before it ends.</summary>
    void SweepAlongX(ReadOnlySpan<Body> first, ReadOnlySpan<Body> second, bool sameLayer)
    {
        while (!first.IsEmpty && !second.IsEmpty)
        {
            if (sameLayer || first[0].Box.Min.X <= second[0].Box.Min.X)
            {
                Meet(first[0], sameLayer ? first[1..] : second);
                first = first[1..];
            }
            else
            {
                Meet(second[0], first);
                second = second[1..];
            }
        }
    }

    void Meet(in Body body, ReadOnlySpan<Body> others)
    {
        foreach (ref readonly var other in others)
        {
            if (other.Box.Min.X > body.Box.Max.X)
                return;
            if (body.Box.Overlaps(other.Box))
                keys.Add((long)Math.Min(body.Id, other.Id) << 32 | (uint)Math.Max(body.Id, other.Id));
        }
    }

    // Bodies and contacts name their colliders by number: sorting structs that hold references costs several times as much.
    readonly record struct Body(Box Box, int Id) : IComparable<Body>
    {
        public int CompareTo(Body other) => Box.Min.X.CompareTo(other.Box.Min.X);
    }

    struct Contact
    {
        public long Key;
        public bool IsHeard, IsBroken;

        public readonly int Older => (int)(Key >> 32);

        public readonly int Younger => (int)Key;
    }

    readonly struct WithId(int id) : IComparable<BoxCollider>
    {
        public int CompareTo(BoxCollider? other) => id - other!.Id;
    }
}
