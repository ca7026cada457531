/*
 * Shows where the player stands in the current zone. Init reads the level and map from the
 * controllers and sets the labels and dots once, so it has to be called again after the level
 * changes.
 */
namespace Brindle.UI;

/// <summary>A dot for each level of the map, between the numbers of this zone and the next.</summary>
public sealed class ZoneProgressViewModel(
    IReadOnlyList<ZoneViewModel> zoneViewModels,
    Label currentZone,
    Label nextZone
) : Component
{
    readonly IReadOnlyList<ZoneViewModel> _zoneViewModels = zoneViewModels;
    readonly Label _currentZone = currentZone;
    readonly Label _nextZone = nextZone;

    GameController _gameController = null!;
    LevelController _levelController = null!;

    public void Init()
    {
        _gameController = Service<GameController>.Require();
        _levelController = Service<LevelController>.Require();

        // The index counts from 0 and the label from 1: index 2 shows zones 3 and 4.
        int zone = _levelController.ZoneIndexFromLevel(_gameController.Level) + 1;
        _currentZone.Text = zone.ToText();
        _nextZone.Text = (zone + 1).ToText();

        int current = _levelController.MapLevelIndex;
        foreach (var (index, dot) in _zoneViewModels.Index())
        {
            // A map of five levels shows dots 0 to 4. Without an active map the comparison with
            // null is false, which hides each dot.
            dot.Owner.SetActive(index < _levelController.ActiveMap?.LevelsInMap);
            dot.SetCurrent(index == current);
            dot.SetComplete(index < current);
        }
    }
}
