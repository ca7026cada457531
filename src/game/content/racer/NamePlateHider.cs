namespace Brindle.Content;

/// <summary>A fallen rider leaves the name plate behind in mid-air, so it goes out.</summary>
sealed class NamePlateHider(Character racer, CharacterDetails plate) : Component
{
    protected override void OnFrame() => plate.SetAlpha(racer.Alive ? 1 : 0);
}
