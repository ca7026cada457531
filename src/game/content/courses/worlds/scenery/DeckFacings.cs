namespace Brindle.Content;

/// <summary>What worlds clad the near side of a deck with.</summary>
static class DeckFacings
{
    extension(Deck deck)
    {
        /// <summary>A band that follows the road, between two depths below it.</summary>
        public void Band(MeshBuilder mesh, float top, float bottom, Paint paint)
        {
            foreach (var (from, to) in deck.Pieces(deck.Cuts(spacing: 10)))
                deck.Side(
                    mesh,
                    paint,
                    Below(from, top),
                    Below(to, top),
                    Below(to, bottom),
                    Below(from, bottom)
                );
        }

        /// <summary>The whole near side, from the road to the floor.</summary>
        public void Wall(MeshBuilder mesh, Paint paint)
        {
            foreach (var (from, to) in deck.Pieces(deck.Cuts(spacing: 10)))
                deck.Side(mesh, paint, from, to, new(to.X, deck.Floor), new(from.X, deck.Floor));
        }

        /// <summary>Snow or icing that hangs over the edge in round lobes of uneven length.</summary>
        public void Valance(
            MeshBuilder mesh,
            Paint paint,
            Between lengths,
            RandomStream random,
            float standOff = 0.04f
        )
        {
            const float Shortest = 0.8f;
            var front = deck with { HalfWidth = deck.HalfWidth + standOff };
            foreach (var (from, to) in deck.Pieces(deck.Cuts(spacing: 1.9f)))
            {
                float length =
                    random.Range(lengths.Least, lengths.Most)
                    * MathF.Min(1, (to.X - from.X) / 1.5f);
                front.Side(
                    mesh,
                    paint,
                    Hem(0.5f, -Shortest),
                    Hem(1, -Shortest),
                    Hem(1, 0),
                    Hem(0.88f, 0.2f * length),
                    Hem(0.8f, 0.8f * length),
                    Hem(0.62f, length),
                    Hem(0.38f, length),
                    Hem(0.2f, 0.8f * length),
                    Hem(0.12f, 0.2f * length),
                    Hem(0, 0),
                    Hem(0, -Shortest)
                );

                Vector2 Hem(float along, float drop) =>
                    Below(Vector2.Lerp(from, to, along), Shortest + drop);
            }
        }
    }

    static Vector2 Below(Vector2 point, float depth) => point - Vector2.UnitY * depth;
}
