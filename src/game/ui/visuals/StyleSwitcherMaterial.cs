namespace Brindle.UI;

/// <summary>Gives its object's mesh the material listed for the style, or the default one.</summary>
public sealed class StyleSwitcherMaterial(
    Material defaultMaterial,
    IReadOnlyDictionary<string, Material> styleIDs
) : StyleSwitcher
{
    readonly Material _defaultMaterial = defaultMaterial;
    readonly IReadOnlyDictionary<string, Material> _styleIDs = styleIDs;
    MeshRenderer _meshRenderer = null!;

    protected override void OnCreate() => _meshRenderer = Owner.Require<MeshRenderer>();

    protected override void OnStyleChange(VisualsConfig style) =>
        _meshRenderer.Material = _styleIDs.GetValueOrDefault(style.ID, _defaultMaterial);
}
