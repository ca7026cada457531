/*
 * Gathers the section kinds into one dictionary, keyed by the name that each kind carries.
 */
namespace Brindle.Content;

/// <summary>Every kind of section that a level can list.</summary>
public static class SectionKinds
{
    /// <summary>
    /// A kind can be found by name only if it is listed here. Names are case-sensitive and must
    /// differ: ToDictionary throws on a duplicate, which would fail this class's initialization at
    /// first use. Rainbow, copied from the stairs, relies on its changed name.
    /// </summary>
    public static IReadOnlyDictionary<string, SectionKind> ByName { get; } =
        new[]
        {
            RoadSections.Flat,
            RoadSections.Slope,
            RoadSections.Hills,
            RoadSections.Ramp,
            RoadSections.Drop,
            GapSection.Kind,
            StairsSection.Kind,
            TunnelSection.Kind,
            IceSection.Kind,
            WaterSection.Kind,
            LavaSection.Kind,
            StickySections.Wall,
            StickySections.Ceiling,
            SignSection.Kind,
            ShapeSignSection.Kind,
            PickupSections.Coins,
            PickupSections.Gems,
            PickupSections.Boost,
            CrateSection.Kind,
            TrampolineSection.Kind,
            BridgeSection.Kind,
            BallSection.Kind,
            DominoSection.Kind,
            PlatformSection.Kind,
            RainbowSection.Kind,
            FlotsamSection.Kind,
            ShipSection.Kind,
            DroneSection.Kind,
        }.ToDictionary(kind => kind.Name);
}
