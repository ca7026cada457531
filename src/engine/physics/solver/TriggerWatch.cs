/*
 * Collects candidate pairs through Consider during a tick, then settles them in EndTick, which
 * tests for real overlap and compares with the previous tick's visits. A visit gets Begin and Stay
 * in its first tick, Stay in each further one, and End when it is over. The calls go into Reports,
 * so no listener runs while the lists are in use.
 */
namespace Brindle.Engine;

/// <summary>Knows which bodies are in which triggers, by comparing each tick with the one before.</summary>
sealed class TriggerWatch(Space space, Reports reports)
{
    readonly List<(Occupant Visitor, Occupant Trigger)> _candidates = [];
    List<Visit> _now = [];
    List<Visit> _before = [];

    public void Consider(Occupant visitor, Occupant trigger)
    {
        // A body does not visit its own triggers.
        if (trigger.Trigger!.Body != visitor.Body!.Component)
            _candidates.Add((visitor, trigger));
    }

    public void EndTick()
    {
        foreach (var (visitor, trigger) in _candidates)
            if (space.Overlaps(visitor, trigger, limit: 1) is [var overlap])
                _now.Add(new Visit(visitor, trigger, visitor.Parts[overlap.First].Collider));
        _candidates.Clear();

        foreach (var visit in _before)
        {
            if (Contains(_now, visit))
                continue;
            // A visitor that is not looking around may have offered no candidates, so its visit is
            // carried over while both sides remain in space.
            if (
                visit is
                { Visitor: { IsInSpace: true, Body.LooksAround: false }, Trigger.IsInSpace: true }
            )
                _now.Add(visit);
            else
                Report(visit, ReportPhase.End);
        }
        foreach (var visit in _now)
        {
            if (!Contains(_before, visit))
                Report(visit, ReportPhase.Begin);
            Report(visit, ReportPhase.Stay);
        }
        (_now, _before) = (_before, _now);
        _now.Clear();
    }

    /// <summary>
    /// Compares the pair without the collider, so a visit goes on when a different part of the
    /// visitor is the one found.
    /// </summary>
    static bool Contains(List<Visit> visits, Visit wanted)
    {
        foreach (var visit in visits)
            if (visit.Visitor == wanted.Visitor && visit.Trigger == wanted.Trigger)
                return true;
        return false;
    }

    void Report(Visit visit, ReportPhase phase)
    {
        var trigger = visit.Trigger.Trigger!;
        reports.AddTrigger(visit.Visitor.Body!.Component.Owner, phase, trigger);
        reports.AddTrigger(trigger.Owner, phase, visit.Collider);
        // The trigger's body is told as well, unless it sits on the same object, which would hear
        // twice.
        if (trigger.Body is { } body && body.Owner != trigger.Owner)
            reports.AddTrigger(body.Owner, phase, visit.Collider);
    }

    readonly record struct Visit(Occupant Visitor, Occupant Trigger, Collider Collider);
}
