/*
 * Numbers the rider's bones. RiderSkeleton stores its bones at these indices, and the clips and
 * Ragdoll look them up by the same numbers.
 */
namespace Brindle.Content;

/// <summary>The numbers by which clips know the rider's bones.</summary>
static class Bones
{
    public const int Pelvis = 0;
    public const int Spine = 1;
    public const int Head = 2;

    public static readonly BodySide Left = new(
        Sign: -1,
        UpperArm: 3,
        Forearm: 4,
        Thigh: 5,
        Shin: 6
    );
    public static readonly BodySide Right = new(
        Sign: 1,
        UpperArm: 7,
        Forearm: 8,
        Thigh: 9,
        Shin: 10
    );
    public static readonly BodySide[] Sides = [Left, Right];

    /// <summary>
    /// One more than the highest bone number, as it sizes the skeleton's array.
    /// </summary>
    public const int Count = 11;
}
