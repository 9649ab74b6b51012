namespace Cinderclimb.Engine;

public static partial class Physics
{
    sealed class Contact
    {
        public Collider First = null!, Second = null!;
        public long LastStep;
        public bool Announced, Dropped;
    }

    /// <summary>For each layer, the mask of layers that its colliders look for.</summary>
    static int[] Table => field ??= new int[32];

    static List<Collider> Seekers => field ??= [];
    static List<Contact> Contacts => field ??= [];
    static Stack<Contact> Spare => field ??= [];

    /// <summary>
    /// Lets the colliders of a layer touch those on the layers of a mask; both sides hear of a contact.
    /// Name the layer with few colliders first, and call this before they are active.
    /// </summary>
    public static void LetTouch(int layer, int layerMask) => Table[layer] = layerMask;

    internal static void Enter(Collider collider)
    {
        if (Table[collider.Owner.Layer] != 0) Seekers.Add(collider);
    }

    /// <summary>A collider that stops running ends its contacts silently.</summary>
    internal static void Leave(Collider collider)
    {
        Grid.File(collider, CellRange.None);
        Seekers.Remove(collider);
        foreach (var contact in Contacts) contact.Dropped |= contact.First == collider || contact.Second == collider;
    }

    internal static void UpdateContacts()
    {
        Grid.Refresh();
        foreach (var seeker in Seekers)
            foreach (var other in Grid.Near(seeker.Shape.Bounds, Table[seeker.Owner.Layer]))
                if (other.Owner != seeker.Owner && seeker.Shape.Overlaps(other.Shape)) Touch(seeker, other);

        // Handlers move and remove objects, so they run only once every contact of the step is known.
        var contacts = Contacts;
        foreach (var contact in contacts)
        {
            if (contact.Dropped) continue;
            bool ended = contact.LastStep != Clock.PhysicsSteps;
            if (ended) Announce(contact, static (component, other) => component.OnContactEnded(other));
            else if (!contact.Announced) Announce(contact, static (component, other) => component.OnContactBegan(other));
            contact.Announced = true;
            contact.Dropped |= ended;
        }
        foreach (var contact in contacts)
            if (contact.Dropped) Spare.Push(contact);
        contacts.RemoveAll(static contact => contact.Dropped);
    }

    static void Touch(Collider first, Collider second)
    {
        foreach (var known in Contacts)
        {
            bool samePair = known.First == first && known.Second == second || known.First == second && known.Second == first;
            if (known.Dropped || !samePair) continue;
            known.LastStep = Clock.PhysicsSteps;
            return;
        }
        var contact = Spare.Count > 0 ? Spare.Pop() : new Contact();
        (contact.First, contact.Second, contact.LastStep) = (first, second, Clock.PhysicsSteps);
        contact.Announced = contact.Dropped = false;
        Contacts.Add(contact);
    }

    static void Announce(Contact contact, Action<Component, Collider> hook)
    {
        Tell(contact.First.Owner, contact.Second, hook);
        Tell(contact.Second.Owner, contact.First, hook);
    }

    static void Tell(SceneObject listener, Collider other, Action<Component, Collider> hook)
    {
        var components = listener.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsRunning) Hooks.Call(components[i], hook, other);
    }
}
