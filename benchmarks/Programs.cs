namespace Brindle.Benchmarks;

static class Programs
{
    public static ChildProgram Bench { get; } = new(typeof(Programs).Assembly.GetName().Name!);

    public static ChildProgram Game { get; } = new("inkwheel");
}
