namespace Brindle.Economy;

static class RewardFlight
{
    /// <summary>The point in front of the interface camera at which a point of the course is seen.</summary>
    public static Vector3 StartOf(Vector3 worldPosition, GameController game, UIManager ui)
    {
        var direction = game.CameraController.Camera.Owner.PointToLocal(worldPosition).Normalized();
        return game.GUICamera.Owner.Position + direction * ui.Canvas.PlaneDistance;
    }
}
