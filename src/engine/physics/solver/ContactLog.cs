/*
 * Merges the contacts of all substeps into one entry per occupant, then compares them with the
 * previous tick's to report what began, stayed and ended. Add fills the current list; EndTick
 * reports from both and swaps them. The world calls EndTick only for bodies that are awake, so the
 * contacts of a sleeping one stand and are not reported as ended.
 */
using System.Runtime.InteropServices;

namespace Brindle.Engine;

/// <summary>What one body touched in this tick and the one before.</summary>
sealed class ContactLog
{
    List<Entry> _now = [];
    List<Entry> _before = [];

    /// <summary>Whether anything on the body's object wants to hear of contacts.</summary>
    public bool HasListener { get; set; }

    /// <summary>Adds up the impulses from one occupant, keeping the point that pushed hardest.</summary>
    public void Add(Occupant other, in Contact contact)
    {
        var strength = contact.Impulse.LengthSquared();
        var index = IndexOf(_now, other);
        if (index < 0)
        {
            _now.Add(new Entry(other, contact, strength));
            return;
        }
        // Written in place through the list's own memory, so nothing may be added to _now while
        // the reference is in use. Impulses of 3 and then 4 along one normal leave the second
        // point, an impulse of 7 and a strength of 16.
        ref var entry = ref CollectionsMarshal.AsSpan(_now)[index];
        var impulse = entry.Contact.Impulse + contact.Impulse;
        var strongest = strength > entry.Strength ? contact : entry.Contact;
        entry = new Entry(
            other,
            strongest with
            {
                Impulse = impulse,
            },
            Math.Max(strength, entry.Strength)
        );
    }

    public void EndTick(SceneObject owner, Reports reports)
    {
        foreach (var entry in _now)
        {
            // A new contact is reported twice in its first tick, as Begin and then as Stay.
            if (IndexOf(_before, entry.Other) < 0)
                reports.AddContact(owner, ReportPhase.Begin, entry.Contact);
            reports.AddContact(owner, ReportPhase.Stay, entry.Contact);
        }
        foreach (var entry in _before)
            if (IndexOf(_now, entry.Other) < 0)
                reports.AddContact(
                    owner,
                    ReportPhase.End,
                    entry.Contact with
                    {
                        Impulse = default,
                    }
                );
        (_now, _before) = (_before, _now);
        _now.Clear();
    }

    /// <summary>
    /// Forgets both ticks, so no End is reported for what was touched.
    /// </summary>
    public void Clear()
    {
        _now.Clear();
        _before.Clear();
    }

    static int IndexOf(List<Entry> entries, Occupant other)
    {
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].Other == other)
                return i;
        return -1;
    }

    /// <summary>
    /// Strength is the squared impulse of the hardest single point, kept apart because the
    /// contact's own impulse is the sum.
    /// </summary>
    readonly record struct Entry(Occupant Other, Contact Contact, float Strength);
}
