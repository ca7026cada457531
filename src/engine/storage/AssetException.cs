/*
 * Fatal error for a broken asset; trimming the problem's full stop avoids a doubled one.
 */
namespace Brindle.Engine;

public sealed class AssetException(string path, string problem, Exception? cause = null)
    : FatalException(
        $"The game's file assets/{path} is broken: {problem.TrimEnd('.')}. "
            + "Correct the file, or restore it from a fresh copy of the game.",
        cause
    );
