/*
 * Compares each listening body with the others once a step and turns their movement into begin and
 * end calls. Step drops contacts whose colliders were switched off, follows all bodies, sweeps the
 * pairs whose swept bounds overlap, then reports the changes in order of time. A contact belongs
 * to one side, so two touching listeners hold two. Contacts last from step to step, while the
 * changes are emptied after each.
 */
using System.Runtime.InteropServices;

namespace TorvanX.Engine;

/// <summary>Holds the colliders that are switched on, and tells listeners what they touched in each step.</summary>
internal sealed class ContactWorld
{
    private readonly List<Body> _bodies = [];
    private readonly List<Contact> _contacts = [];
    private readonly List<Change> _changes = [];

    /// <summary>
    /// A view of the list's own storage: colliders must not be added or removed while it is in use.
    /// </summary>
    public ReadOnlySpan<Body> Bodies => CollectionsMarshal.AsSpan(_bodies);

    public void Add(Collider collider)
    {
        collider.Index = _bodies.Count;
        _bodies.Add(new Body(collider));
    }

    public void Remove(Collider collider)
    {
        // The last body fills the gap, so only one entry moves: taking 1 out of four puts 3 there
        // and updates its Index.
        var last = _bodies[^1];
        last.Collider.Index = collider.Index;
        _bodies[collider.Index] = last;
        _bodies.RemoveAt(_bodies.Count - 1);
    }

    public void Step()
    {
        // Ends them without a call; a collider switched on again has a new Placement, so its
        // contact can begin afresh.
        _contacts.RemoveAll(static contact => !contact.IsCurrent);
        foreach (ref var body in CollectionsMarshal.AsSpan(_bodies))
            body.Follow();

        foreach (ref readonly var body in Bodies)
        {
            if (body.HasListener)
                FindChanges(body);
        }

        // Listeners may switch colliders on and off, so they are called only once all has been found.
        foreach (var change in _changes)
            Report(change);
        _changes.Clear();
    }

    private void FindChanges(in Body own)
    {
        foreach (ref readonly var other in Bodies)
        {
            if (own.MayHaveMet(other) && own.Collider.Owner != other.Collider.Owner)
                Sweep(own, other);
        }
    }

    private void Sweep(in Body own, in Body other)
    {
        var contact = new Contact(own.Collider, own.Collider.Placement, other.Collider, other.Collider.Placement);
        var before = own.Before.Against(other.Before);
        var now = own.Now.Against(other.Now);

        var beginning = 0f;
        if (!_contacts.Contains(contact))
        {
            if (RoundedBox.FirstTouch(before, now) is not { } impact)
                return;

            _contacts.Add(contact);
            Note(new Change(beginning = impact, contact, Begins: true));
        }

        if (now.HoldsOrigin)
            return;

        // The last touch is the first one of the motion played backwards.
        _contacts.Remove(contact);
        // Touching from 0.25 until 0.75 gives 0.25 backwards, hence 1 - 0.25. Max keeps an end
        // from sorting ahead of its own beginning.
        Note(new Change(Math.Max(beginning, 1 - RoundedBox.FirstTouch(now, before) ?? 0), contact, Begins: false));
    }

    private void Note(Change change)
    {
        var index = _changes.Count;
        // Equal times keep the order they were noted in, so a begin stays before its end at the
        // same moment.
        while (index > 0 && _changes[index - 1].Time > change.Time)
            index--;
        _changes.Insert(index, change);
    }

    private static void Report(Change change)
    {
        var (contact, owner) = (change.Contact, change.Contact.Own.Owner);
        // IsCurrent is checked again before each call, since a listener may switch off either
        // collider and so stop the rest.
        for (var i = 0; i < owner.Components.Length && contact.IsCurrent; i++)
        {
            if (owner.Components[i] is not ({ IsRunning: true } and IContactListener listener))
                continue;

            if (change.Begins)
                Guard.Run(static call => call.listener.OnContactBegin(call.Other), (listener, contact.Other));
            else
                Guard.Run(static call => call.listener.OnContactEnd(call.Other), (listener, contact.Other));
        }
    }

    private readonly record struct Contact(Collider Own, int OwnPlacement, Collider Other, int OtherPlacement)
    {
        /// <summary>Neither collider has been switched off since they met.</summary>
        public bool IsCurrent =>
            Own.IsRunning && Own.Placement == OwnPlacement && Other.IsRunning && Other.Placement == OtherPlacement;
    }

    private readonly record struct Change(float Time, Contact Contact, bool Begins);
}
