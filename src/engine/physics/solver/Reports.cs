/*
 * Queues contact and trigger reports, and hands them out in the order of adding when Deliver is
 * called. Both kinds share one record, and Tell picks the listener method from its IsTrigger flag
 * and phase. Delivery empties the queue; no report may be added during it, because a list must not
 * change while it is enumerated.
 */
namespace Brindle.Engine;

/// <summary>
/// Holds a tick's contact and trigger calls back until the solver is done, so that listeners are
/// free to change anything.
/// </summary>
sealed class Reports
{
    readonly List<Report> _reports = [];

    public void AddContact(SceneObject to, ReportPhase phase, in Contact contact) =>
        _reports.Add(new Report(to, phase, contact, IsTrigger: false));

    /// <summary>
    /// Only the collider is filled in, since trigger listeners are handed nothing else of the
    /// contact.
    /// </summary>
    public void AddTrigger(SceneObject to, ReportPhase phase, Collider other) =>
        _reports.Add(new Report(to, phase, new Contact { Collider = other }, IsTrigger: true));

    public void Deliver()
    {
        foreach (var report in _reports)
        {
            var components = report.To.Components;
            // Goes by index because a listener may add components to this object, which would
            // break an enumerator.
            for (var i = 0; i < components.Count; i++)
            {
                // A survivable failure in one listener is reported, and the others still get their
                // calls.
                try
                {
                    // Asked at delivery, so a listener that was switched off by an earlier one is
                    // passed over.
                    if (components[i].IsRunning)
                        Tell(components[i], report);
                }
                catch (Exception exception) when (Crashes.CanSurvive(exception))
                {
                    Crashes.Report(exception);
                }
            }
        }
        _reports.Clear();
    }

    static void Tell(Component component, in Report report)
    {
        switch (component, report.IsTrigger, report.Phase)
        {
            case (ITriggerListener listener, true, ReportPhase.Begin):
                listener.OnTriggerEntered(report.Contact.Collider);
                break;
            case (ITriggerListener listener, true, ReportPhase.Stay):
                listener.OnTriggerStayed(report.Contact.Collider);
                break;
            case (ITriggerListener listener, true, ReportPhase.End):
                listener.OnTriggerLeft(report.Contact.Collider);
                break;
            case (IContactListener listener, false, ReportPhase.Begin):
                listener.OnContactBegan(report.Contact);
                break;
            case (IContactListener listener, false, ReportPhase.Stay):
                listener.OnContactHeld(report.Contact);
                break;
            case (IContactListener listener, false, ReportPhase.End):
                listener.OnContactEnded(report.Contact);
                break;
        }
    }

    readonly record struct Report(
        SceneObject To,
        ReportPhase Phase,
        Contact Contact,
        bool IsTrigger
    );
}
