/*
 * Checks how ground settings reach the wheels, from a painted terrain and from the scene's default
 * ground. The first test builds a terrain of 4 by 4 cells with three texture weights each and asks
 * for the ground at cell centres. The second changes the default on GroundDetection and reads the
 * friction of a placed car's wheels.
 */
using Plover.Content.Vyra;
using Vyra;

namespace Plover.Vyra.Tests;

public sealed class GroundTests : IDisposable
{
    private const int Cells = 4;
    private const float Size = 40f;

    private readonly VyraWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ATerrainTellsTheGroundByTheStrongestTextureOfEachCell()
    {
        // Layer 1 is strongest in the cells with x > z; layer 2 in column 3 wherever z is 0, and nowhere do the weights all vanish.
        var splat = new float[Cells, Cells, 3];
        for (int x = 0; x < Cells; x++)
        {
            for (int z = 0; z < Cells; z++)
            {
                splat[x, z, 0] = 0.5f;
                splat[x, z, 1] = x > z ? 0.8f : 0.1f;
                splat[x, z, 2] = x == 3 && z == 0 ? 0.9f : 0f;
            }
        }

        var grass = new GroundConfig { Caption = "Grass", WheelStiffness = 0.7f };
        var sand = new GroundConfig { Caption = "Sand", WheelStiffness = 0.5f };
        var rock = new GroundConfig { Caption = "Rock", WheelStiffness = 1f };
        TerrainGroundEntity terrain = null!;
        world.Load(() =>
        {
            var holder = new SceneObject("Terrain");
            holder.Transform.Position = new Vector3(100f, 0f, 100f);
            holder.Add(new TerrainCollider { Data = new TerrainData(new Vector3(Size, 10f, Size), new float[2, 2], splat) });
            // Texture 0 has no entry in the list, so cells where it is strongest must fall back to
            // the default, rock.
            terrain = holder.Add(new TerrainGroundEntity
            {
                DefaultConfig = rock,
                GroundConfigs = [new() { TextureIndex = 1, GroundConfig = grass }, new() { TextureIndex = 2, GroundConfig = sand }],
            });
        });
        terrain.CacheDominantTextures();
        float cell = Size / Cells;
        // Asks at the middle of a cell, away from its borders, and adds the terrain's offset of
        // 100. Cells are 40 / 4 = 10 m wide, so At(2, 1) looks at x = 125, z = 115.
        GroundConfig? At(int x, int z) => terrain.GetGroundConfig(new Vector3(100f + (x + 0.5f) * cell, 0f, 100f + (z + 0.5f) * cell));

        // Cell (2, 1) has weights 0.5, 0.8 and 0, so texture 1 wins. Cell (1, 2) has 0.5, 0.1 and
        // 0 and falls to texture 0, while (3, 0) has 0.5, 0.8 and 0.9, so texture 2 wins.
        Assert.Same(grass, At(2, 1));
        Assert.Same(rock, At(1, 2));
        Assert.Same(sand, At(3, 0));
        Assert.Same(rock, At(0, 0));
        Assert.True(world.Host.HasLogged("Dominant textures cached"));
    }

    [Fact]
    public void AWheelTakesTheGripOfTheDefaultGroundFromItsFirstStepAndAfterAReset()
    {
        var slick = new GroundConfig { Caption = "Slick", WheelStiffness = 0.3f };
        var ice = new GroundConfig { Caption = "Ice", WheelStiffness = 0.1f };
        // The world is loaded without a car, so the default ground can be changed before any wheel
        // exists to read the old one.
        world.Load(() => { });
        GroundDetection.Instance!.DefaultGroundConfig = slick;
        CarController car = VyraWorld.Place(VyraCarShape.Hatch.Name, Vector3.Zero).Get<CarController>()!;
        world.Host.Step();
        foreach (Wheel wheel in car.Wheels)
        {
            Assert.Same(slick, wheel.CurrentGroundConfig);
            Assert.Equal(0.3f, wheel.WheelCollider.ForwardFriction.Stiffness);
            Assert.Equal(0.3f, wheel.WheelCollider.SidewaysFriction.Stiffness);
        }

        GroundDetection.Instance!.DefaultGroundConfig = ice;
        car.ResetVehicle();
        // No step runs after the reset, so ResetVehicle itself has to bring the new stiffness to
        // the wheels.
        Assert.All(car.Wheels, wheel => Assert.Equal(0.1f, wheel.WheelCollider.ForwardFriction.Stiffness));
    }
}
