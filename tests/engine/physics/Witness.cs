/*
 * Collects the contact and trigger callbacks of its object: beginnings and ends become words in
 * Events in order of arrival, while the repeating callbacks only update a value or a count.
 */
namespace Brindle.Engine.Tests;

/// <summary>Notes what the physics reports to its object.</summary>
sealed class Witness : Component, IContactListener, ITriggerListener
{
    public List<string> Events { get; } = [];
    public Contact FirstContact { get; private set; }
    public Contact LatestContact { get; private set; }
    public int TicksInTrigger { get; private set; }

    public void OnContactBegan(in Contact contact)
    {
        // Checked before the word is added, or FirstContact would never be set.
        if (!Events.Contains("touched"))
            FirstContact = contact;
        Events.Add("touched");
    }

    public void OnContactHeld(in Contact contact) => LatestContact = contact;

    public void OnContactEnded(in Contact contact) => Events.Add("parted");

    public void OnTriggerEntered(Collider other) => Events.Add("entered");

    public void OnTriggerStayed(Collider other) => TicksInTrigger++;

    public void OnTriggerLeft(Collider other) => Events.Add("left");
}
