/*
 * Changes the visual style or the quality of a running game and checks what the scene shows.
 * Styles go through Equip to the VisualsController, whose switchers and camera settings have to
 * follow within the call, as no tick comes between. A reset of the level is the other trigger: it
 * brings back the map's own fog and backdrop, and makes pools choose their water again.
 */
namespace Brindle.Game.Tests;

public sealed class StyleTests
{
    const string Default = VisualsController.kStyleDefaultKey;

    static void Equip(VisualsConfig style) =>
        Service<VisualsController>.Require().SetVisualStyle(style);

    [Fact]
    public void Switchers_follow_every_change_of_style_even_while_they_are_hidden()
    {
        using var game = TestGame.Start(course: MenuSteps.ShortCourse);
        var (plain, special) = (Material.Lit, Material.Unlit);
        var mesh = TestEngine.Spawn().Add(new MeshRenderer());
        mesh.Owner.Add(
            new StyleSwitcherMaterial(plain, new Dictionary<string, Material> { ["a"] = special })
        );
        StyleSwitcherActive[] switchers =
        [
            TestEngine.Spawn("only-a").Add(new StyleSwitcherActive(["a"])),
            TestEngine.Spawn("default").Add(new StyleSwitcherActive([Default])),
            TestEngine
                .Spawn("not-default")
                .Add(new StyleSwitcherActive(["b", Default], activeOnDefault: false)),
        ];
        // Lets the new switchers start before the first style is set.
        game.Tick();

        foreach (
            var (id, shown, material) in new[]
            {
                ("a", "only-a", special),
                ("b", "not-default", plain),
                (Default, "default", plain),
            }
        )
        {
            Equip(new() { ID = id });
            // Single demands that just one switcher is active. Each round therefore also wakes one
            // that the round before had hidden. For the default style, not-default stays hidden
            // although it lists that key, because of activeOnDefault.
            Assert.Equal(shown, switchers.Single(switcher => switcher.Owner.IsActive).Owner.Name);
            // Style b has no entry in the dictionary, so the mesh falls back to the plain
            // material.
            Assert.Same(material, mesh.Material);
        }
    }

    [Fact]
    public void A_style_brings_its_fog_and_backdrop_until_a_reset_brings_back_those_of_the_map()
    {
        using var game = TestGame.Start();
        var camera = game.Game.CameraController.Camera;
        var style = new VisualsConfig { FogEnd = 55, Skybox = false };

        Equip(style);
        Assert.Equal(
            (55, Backdrop.Color, style.FogColorHighDefault),
            (camera.Far, camera.Backdrop, camera.Background)
        );

        game.StartRace().Tick();
        // The retry resets the level. Fog end and sky are then the map's again, while the equipped
        // style remains the active one, as the last check shows.
        game.Tap("retry").Tick();
        Assert.Equal(
            (game.Levels.ActiveMap!.VisualsConfig!.FogEnd, Backdrop.Sky),
            (camera.Far, camera.Backdrop)
        );
        Assert.Same(style, Service<VisualsController>.Require().ActiveVisuals);
    }

    [Fact]
    public void After_a_reset_a_pool_shows_the_one_water_that_suits_the_quality()
    {
        using var game = TestGame.Start(course: ["flat 20", "water 20"]);
        var water = game
            .Levels.RequireActiveLevel()
            .Owner.GetAllBelow<WaterQualitySwitcher>()
            .Single()
            .Owner;

        foreach (int quality in (int[])[1, 0])
        {
            Quality.Level = quality;
            // The choice of water is checked only after a restart, so the new quality has to be
            // set before it.
            game.Restart().Tick();
            var shown = water.GetAllBelow<MeshRenderer>().Single(renderer => renderer.Enabled);
            // At quality 0 the one enabled renderer sits on a child; at 1 it is on the water
            // object itself, which GetAllBelow includes.
            Assert.Equal(quality == 0, shown.Owner != water);
        }
    }
}
