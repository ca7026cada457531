namespace Brindle.Content;

/// <summary>Brings along an object that belongs to a screen, but must stand outside the canvas.</summary>
sealed class SceneCompanion(SceneObject companion) : Component
{
    protected override void OnCreate() => Owner.Scene?.Add(companion);
}
