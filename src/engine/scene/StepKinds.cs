/*
 * Flags for the steps of a tick, combinable in one mask.
 */
namespace Brindle.Engine;

[Flags]
enum StepKinds
{
    Physics = 1,
    Frame = 2,
    Late = 4,
    All = Physics | Frame | Late,
}
