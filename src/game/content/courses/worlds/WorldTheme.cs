namespace Brindle.Content;

/// <summary>
/// All that differs from one world to the next: colours, road, what carries it, and scenery.
/// The camera looks from -z, so only faces towards -z, up and along the course need drawing.
/// </summary>
public abstract class WorldTheme
{
    /// <summary>How far below the lowest road supports and scenery are lost in the mist.</summary>
    const float MistDepth = 13.5f;

    public abstract WorldPalette Palette { get; }

    /// <summary>False for a world with land or sea under the road, which is kept clear of the mist.</summary>
    public virtual bool RisesFromMist => true;

    /// <summary>The height down to which supports reach, given a course's lowest ground.</summary>
    public virtual float FloorBelow(float lowest) => lowest - MistDepth;

    /// <summary>The top of one tile of plain road: stripes, and dashes between the lanes.</summary>
    public virtual void Pave(MeshBuilder mesh, RoadTile tile, IReadOnlyList<float> lanes)
    {
        bool isEven = tile.Index % 2 == 0;
        tile.Cover(mesh, isEven ? Palette.Road : Palette.RoadStripe);
        if (isEven && lanes.Count > 1)
            tile.Strip(mesh, -0.1f, 0.1f, Palette.Line, lift: 0.02f);
    }

    /// <summary>The sides of one tile of plain road: striped kerbs over a band.</summary>
    public virtual void Edge(MeshBuilder mesh, RoadTile tile)
    {
        tile.Kerbs(mesh, (tile.Index % 2 == 0 ? Palette.Kerb : Palette.KerbStripe).Glossy(0.3f));
        tile.Fascia(mesh, Palette.Trim);
    }

    /// <summary>
    /// What carries one unbroken run of road. It has to close the near side for at least 4 below
    /// the deck's top, where pools are cut into it.
    /// </summary>
    public abstract void Supports(MeshBuilder mesh, Deck deck, RandomStream random);

    /// <summary>What a racer lands on after falling into a gap.</summary>
    /// <param name="size">Along x and z.</param>
    public abstract void PitBed(MeshBuilder mesh, Vector3 centre, Vector2 size);

    /// <summary>Dresses the whole course. About 15,000 triangles may be in view at a time.</summary>
    public abstract void Scenery(Landscape land);
}
