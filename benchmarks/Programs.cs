namespace Brindle.Benchmarks;

static class Programs
{
    public static ChildProgram Bench { get; } = new(typeof(Programs).Assembly.GetName().Name!);

    /// <summary>The game as ./play runs it: published beside the other build outputs.</summary>
    public static ChildProgram Game { get; } =
        new(
            "inkwheel",
            Path.GetFullPath(
                Path.Combine(AppContext.BaseDirectory, "../../../publish/Brindle.Desktop/release")
            )
        );
}
