/*
 * Turns the plate the way the camera looks and sets its alpha every late frame, once Init has
 * supplied the character and the services. Character.Init sets IsPlayer before it calls Init here,
 * which reads it to hide the player's holder. SetAlpha gives only an upper limit, which
 * OnLateFrame combines with the distance.
 */
namespace Brindle.Racing;

/// <summary>The name plate over a rival. It fades with its distance from the player.</summary>
public sealed class CharacterDetails(
    SceneObject holder,
    SceneObject countryHolder,
    Image countrySprite,
    Label? newnameText
) : Component
{
    const float HeightWithoutOutfit = 2;

    readonly Label? _newnameText = newnameText;
    readonly SceneObject _holder = holder;
    readonly SceneObject _countryHolder = countryHolder;
    readonly Image _countrySprite = countrySprite;
    PlayerController _playerController = null!;
    Character _character = null!;
    CanvasGroup _canvasGroup = null!;
    CameraController _cameraController = null!;
    PlayerConfig _playerConfig = null!;
    bool _initiated;
    float _fadeAlpha = 1;

    public void Init(Character character, string name)
    {
        _playerConfig = Config.PlayerConfig;
        _cameraController = Service<GameController>.Require().CameraController;
        _playerController = Service<PlayerController>.Require();
        _character = character;
        _canvasGroup = Owner.Require<CanvasGroup>();

        // A name without a country leaves the sprite as it is, and a country beyond the end of the
        // flags gives null instead of an exception.
        if (_playerConfig.AINamesCountry.TryGetValue(name, out var country))
            _countrySprite.Sprite = _playerConfig.Flags.ElementAtOrDefault((int)country);
        if (character.IsPlayer)
            _holder.SetActive(false);
        _countryHolder.SetActive(false);
        _fadeAlpha = 1;
        _initiated = true;
        _newnameText?.Text = FontMrg.instance?.GetRandomItem() ?? name;
    }

    public void SetAlpha(float alpha) => _fadeAlpha = alpha;

    protected override void OnLateFrame()
    {
        if (!_initiated)
            return;
        _holder.SetActive(!_character.IsPlayer || _character.LevelWon);
        if (!_holder.IsActive)
            return;

        // The height is set here only for a racer without an outfit model.
        if (_character.CharacterOutfit.Outfit == null)
            Owner.Position = _character.Owner.Position + Axis.Up * HeightWithoutOutfit;
        Owner.Rotation = Rotations.Looking(_cameraController.Owner.Forward, Axis.Up);

        float distance = Vector3.Distance(
            _playerController.Character.Owner.Position,
            Owner.Position
        );
        // Falls from 1 at the player to 0 at DetailsFadeEnd and beyond. If that is 20, a distance
        // of 5 gives 0.75, and a _fadeAlpha of 0.5 would then win as the smaller.
        float nearness = 1 - Maths.Clamp01(distance / _playerConfig.DetailsFadeEnd);
        _canvasGroup.Alpha = MathF.Min(_fadeAlpha, nearness);
    }
}
