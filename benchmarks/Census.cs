/*
 * Takes a snapshot of named counts, so that snapshots from different moments of a run can be
 * compared for growth. Take gathers them from the loaded scenes, the game's own counters,
 * reflection over delegate fields and the OpenGL driver. It has to run on the thread where the
 * context of gl is current, because GlObjects calls into the driver.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Brindle.Foundation;
using Silk.NET.OpenGL;

namespace Brindle.Benchmarks;

/// <summary>Counts everything in the running game that could pile up.</summary>
static class Census
{
    /// <summary>Drivers hand out names from 1 upwards, and this game never gets near so many.</summary>
    const int HighestGlName = 200_000;

    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Dictionary<string, long> Take(GL gl)
    {
        List<SceneObject> objects =
        [
            .. Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree(true)),
        ];
        return new()
        {
            ["heap_kb"] = GC.GetTotalMemory(forceFullCollection: true) >> 10,
            ["scene_objects"] = objects.Count,
            ["bodies"] = Physics.BodyCount,
            ["tweens"] = Tween.Count,
            ["routines"] = Routine.Count,
            ["event_handlers"] =
                StaticHandlers() + objects.SelectMany(one => one.Components).Sum(HandlersOf),
            ["gl_objects"] = GlObjects(gl),
        };
    }

    /// <summary>
    /// Open generic types are skipped because their static fields cannot be read without type
    /// arguments. Types marked CompilerGenerated are skipped too, as C# caches lambdas in such
    /// classes and those would count as handlers.
    /// </summary>
    static int StaticHandlers() =>
        new[] { typeof(GameLoop).Assembly, typeof(GameController).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                !type.ContainsGenericParameters
                && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            )
            .Sum(type => Handlers(type.GetFields(Declared | BindingFlags.Static), owner: null));

    static int HandlersOf(Component component)
    {
        int count = 0;
        // GetFields leaves out the private fields of base classes, so each class up the chain is
        // asked for its own. DeclaredOnly keeps inherited fields from being counted twice.
        for (var type = component.GetType(); type != null; type = type.BaseType)
            count += Handlers(type.GetFields(Declared | BindingFlags.Instance), component);
        return count;
    }

    /// <summary>
    /// An event with three subscribers adds 3, and a null field adds 0.
    /// </summary>
    static int Handlers(FieldInfo[] fields, object? owner) =>
        fields
            .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)))
            .Sum(field => (field.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0);

    /// <summary>Asks the driver, so that what the renderer has lost track of counts too.</summary>
    static int GlObjects(GL gl)
    {
        Func<uint, bool>[] kinds =
        [
            gl.IsBuffer,
            gl.IsVertexArray,
            gl.IsTexture,
            gl.IsFramebuffer,
            gl.IsRenderbuffer,
            gl.IsProgram,
            gl.IsShader,
        ];
        // Seven kinds times 200,000 names make 1.4 million driver calls for one census.
        return kinds.Sum(exists =>
            Enumerable.Range(1, HighestGlName).Count(name => exists((uint)name))
        );
    }
}
