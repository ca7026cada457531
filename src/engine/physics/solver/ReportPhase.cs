/*
 * Tells whether a reported touch is new, continuing or over.
 */
namespace Brindle.Engine;

enum ReportPhase
{
    Begin,
    Stay,
    End,
}
