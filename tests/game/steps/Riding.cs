namespace Brindle.Game.Tests;

/// <summary>Steps for tests that ride a bike over one stretch of a course.</summary>
static class Riding
{
    const float Patience = 20;

    extension(TestGame game)
    {
        public Vector3 BikeVelocity => game.Bike.Body.RigidBody.Velocity;

        public Arm[] Arms =>
            [
                game.Bike.CharacterArms.Arm1,
                game.Bike.CharacterArms.Arm2,
                game.Bike.CharacterArmsBack.Arm1,
                game.Bike.CharacterArmsBack.Arm2,
            ];

        /// <summary>The section that the course was made for.</summary>
        public CourseStretch Stretch => game.Layout.Stretches[1];

        /// <summary>Hands the bike a stroke, without the time that drawing it takes.</summary>
        public void Fit(string shape) =>
            game.Bike.SetArmPoints(Strokes.AsHandedOver(Stroke(shape)), boost: true);

        public TestGame SetOff(string shape)
        {
            game.Fit(shape);
            game.Game.BeginGame();
            game.RunUntil(() => game.Game.GameInProgress, 5);
            return game;
        }

        /// <summary>Seconds from just before the stretch to its end; infinite if the bike stops or crashes.</summary>
        public float TimeOverStretch()
        {
            var stretch = game.Stretch;
            game.RunUntil(() => game.BikePosition.X > stretch.From - 3);
            float start = Time.Now;
            bool over = game.TryRunUntil(
                () => game.BikePosition.X > stretch.To || !game.Player.Alive,
                Patience
            );
            return over && game.Player.Alive ? Time.Now - start : float.PositiveInfinity;
        }

        /// <summary>Puts a trigger across the whole course.</summary>
        public void AddZone(string tag, float from, float to)
        {
            var zone = TestEngine.Spawn(tag);
            zone.Tag = tag;
            zone.Position = game.BikePosition with { X = (from + to) / 2 };
            zone.Add(new BoxCollider(new(to - from, 60, 20)) { IsTrigger = true });
        }
    }

    /// <summary>A game whose only level is one section, with a run-up and a run-out.</summary>
    public static TestGame On(string section) =>
        TestGame.Start(course: ["flat 20", section, "flat 30"]);

    static Vector2[] Stroke(string shape) =>
        shape switch
        {
            "circle" => Strokes.Circle(),
            "small circle" => Strokes.Circle(1),
            "square" => Strokes.Square(1.7f),
            "star" => Strokes.Star(),
            "line" => Strokes.Line(),
            "cross" => Strokes.Cross(),
            "nothing" => [],
            _ => [.. ShapeLibrary.Shared.Presets[shape].Points],
        };
}
