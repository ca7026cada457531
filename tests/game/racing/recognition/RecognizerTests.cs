/*
 * Tests the matching of drawn strokes against gesture templates, from the formula of a single
 * score up to the search through many templates. Most tests build small drawings from the shared
 * point lists with Drawing and Pattern, run them through a Recognizer and inspect the gesture and
 * score returned. The last test takes real templates from ShapeLibrary and uses a plain comparison
 * with each of them as the reference for the faster search.
 */
using Brindle.Content;
using Brindle.Racing;

namespace Brindle.Game.Tests;

public sealed class RecognizerTests
{
    static readonly List<Vector2> Across = [new(0, 0), new(1, 0)];
    static readonly List<Vector2> Upward = [new(0, 0), new(0, 1)];
    static readonly List<Vector2> Box = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>
    /// The weights are 4, 1 and 1 out of 6. A position distance of 25 halves its credit, giving (2
    /// + 1 + 1) / 6. One of 80 earns nothing rather than a negative amount, and a curvature
    /// distance of 25 earns half, giving (0 + 0.5 + 1) / 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(25, 0, 0, 4 / 6f)]
    [InlineData(80, 25, 0, 1.5f / 6)]
    public void Position_weighs_four_times_as_much_as_curvature_or_direction(
        float position,
        float curvature,
        float angle,
        float quality
    ) => Assert.Equal(quality, new Score(position, curvature, angle).score, 1e-6);

    [Fact]
    public void Two_lines_at_a_right_angle_are_apart_in_position_and_direction_only()
    {
        var score = Recognize(Across, Pattern("up", Upward)).score;
        Assert.Equal(50.5f, score.positionDistance, 0.01);
        // Both strokes are straight, so their curvature agrees whatever their direction. The
        // direction counts because Pattern turns useLinesDirections on.
        Assert.Equal(0, score.curvatureDistance, 0.01);
        Assert.Equal(101 / 4f, score.angleDistance, 0.01);
    }

    /// <summary>
    /// Nine threads for three templates also covers threads that have nothing to search.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(9)]
    public void A_tie_goes_to_the_earlier_template_on_any_number_of_threads(int threads)
    {
        GesturePattern[] patterns =
        [
            Pattern("up", Upward),
            Pattern("first", Across),
            Pattern("second", Across),
        ];
        var result = new Recognizer(new(() => patterns), threads).Recognize(
            GestureData.OfStroke(Across),
            false
        );
        Assert.Equal(("first", 1), (result.gesture?.id, result.score.score));
    }

    [Fact]
    public void An_undirected_loop_matches_from_any_start_and_either_way_round()
    {
        // The stroke starts at the opposite corner, runs through the box backwards and repeats its
        // first point to close. The template has just the four corners and relies on closedLine.
        List<Vector2> stroke = [Box[2], Box[1], Box[0], Box[3], Box[2]];
        var loop = new GesturePattern
        {
            gesture = new() { lines = [new() { points = Box, closedLine = true }] },
        };
        Assert.True(Recognize(stroke, loop).score.score > 0.97f);
        // With directions on, the same reversed stroke must lose credit, which shows that the
        // first match came from trying the other way round.
        Assert.True(Recognize(stroke, loop with { useLinesDirections = true }).score.score < 0.7f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Lines_match_in_any_order_and_at_any_scale_if_allowed(bool ordered, bool matches)
    {
        var pattern = new GesturePattern
        {
            gesture = Drawing(Across, Upward),
            useLinesOrder = ordered,
        };
        // The two lines are swapped and fitted to another size than the template. Normalizing
        // removes the difference in scale, so only the order decides between the rows.
        var large = Drawing(Upward.Fitted(7), Across.Fitted(7));
        var result = new Recognizer(new(() => [pattern])).Recognize(large, normalizeScale: true);
        Assert.Equal(matches, result.score.score > 0.999f);
    }

    [Fact]
    public void Without_a_template_of_as_many_lines_or_a_thread_there_is_no_result()
    {
        // The three cases are no template at all, a template of two lines against a stroke of one,
        // and zero threads to search with. None may throw; each yields a null gesture with the
        // worst score.
        RecognitionResult[] results =
        [
            Recognize(Across),
            Recognize(Across, new GesturePattern { gesture = Drawing(Across, Upward) }),
            new Recognizer(new(() => [Pattern("line", Across)]), 0).Recognize(
                Drawing(Across),
                false
            ),
        ];
        Assert.All(results, result =>
            Assert.Equal((null, Score.MaxDistance), (result.gesture, result.score))
        );
    }

    [Fact]
    public void The_quick_search_finds_exactly_what_comparing_every_template_finds()
    {
        // Takes one template in 61, which keeps the exhaustive comparison short while still
        // spreading over the library.
        var patterns = ShapeLibrary.Shared.Patterns.Patterns.Where((_, i) => i % 61 == 0).ToArray();
        var templates = Array.ConvertAll(patterns, p => Recognizer.NormalizeData(p.gesture, false));
        var recognizer = new Recognizer(new(() => patterns), numberOfThreads: 3);
        var random = new RandomStream(5);

        // From a dot, through likely strokes, to scribbles too large to earn credit for position.
        foreach (float reach in (float[])[0, 0.3f, 0.6f, 1, 1.5f, 9])
            for (int corners = 1; corners < 9; corners++)
            {
                // Each stroke has the origin and one to eight random corners. A reach of 0 puts
                // them all on the origin, so the stroke has no length.
                var stroke = GestureData.OfStroke([
                    Vector2.Zero,
                    .. Enumerable.Range(0, corners).Select(_ => random.PointInDisc() * reach),
                ]);
                var query = Recognizer.NormalizeData(stroke, false);
                var (index, score) = templates
                    .Select(template => Recognizer.CalcScore(query, template, true))
                    .Index()
                    .MaxBy(each => each.Item.score);

                var result = recognizer.Recognize(stroke, false);
                Assert.Same(patterns[index], result.gesture);
                // No tolerance is allowed: the quick search may skip templates, but the score it
                // returns must be the one that the full calculation gives.
                Assert.Equal(score, result.score);
            }
    }

    static GestureData Drawing(params List<Vector2>[] lines) =>
        new() { lines = [.. lines.Select(points => new GestureLine { points = points })] };

    /// <summary>
    /// Directions are on here, so tests that need an undirected template build their GesturePattern
    /// themselves.
    /// </summary>
    static GesturePattern Pattern(string id, List<Vector2> points) =>
        new()
        {
            id = id,
            gesture = Drawing(points),
            useLinesDirections = true,
        };

    static RecognitionResult Recognize(List<Vector2> stroke, params GesturePattern[] patterns) =>
        new Recognizer(new(() => patterns)).Recognize(Drawing(stroke), false);
}
