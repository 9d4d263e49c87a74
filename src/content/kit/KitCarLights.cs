using Kestrel.Base;
using Kestrel.Core;
using Head = Kestrel.Base.VehicleLight.HeadlightBehaviour;
using Rear = Kestrel.Base.VehicleLight.RearLightBehaviour;

namespace Plover.Content.Kit;

/// <summary>Kit cars' lamps: the lights they carry, what glows when each is on, and the light it throws.</summary>
public static class KitCarLights
{
    private const float FrontFace = 2.09f;
    private const float RearFace = -2.135f;
    private const float HeadlampHeight = 0.58f;
    private const float TailLampHeight = 0.72f;

    /// <summary>Metres a tail lamp's glow stands out from the lamp it lies over; the brake light's, twice as far.</summary>
    private const float GlowLift = 0.012f;

    private static readonly Color Headlamp = new(3.2f, 3f, 2.6f, 1f);
    private static readonly Color Brake = new(3f, 0.12f, 0.06f, 1f);
    private static readonly Color Tail = new(1.1f, 0.04f, 0.02f, 1f);
    private static readonly Color Reverse = new(2.6f, 2.6f, 2.6f, 1f);
    private static readonly Color Amber = new(3f, 1.3f, 0.05f, 1f);

    private static readonly Material HeadGlow = new() { Name = "Car Head Glow", Glow = 3f };
    private static readonly Material TailGlow = new() { Name = "Car Tail Glow", Glow = 1.6f };

    private static readonly Dictionary<(Material Material, uint Colour, Vector3 Size), Model> GlowShapes = [];

    /// <summary>What a lamp throws: a cone of light along its facing, metres long and degrees across.</summary>
    private readonly record struct Beam(Color Color, float Intensity, float Range, float Angle);

    /// <summary>The stand-in car's lamps: a lens for each, over the lamps drawn on its body.</summary>
    public static void Fit(Vehicle car)
    {
        List<VehicleLight> lights = [];
        foreach (VehicleLight.Side side in (VehicleLight.Side[])[VehicleLight.Side.Left, VehicleLight.Side.Right])
        {
            float x = side == VehicleLight.Side.Left ? -1f : 1f;
            MeshRenderer headlamp = Lens(car, $"Headlamp {side}", new Vector3(0.6f * x, HeadlampHeight, FrontFace), new Vector3(0.34f, 0.09f, 0.03f), 0xE8EEF5);
            MeshRenderer tailLamp = Lens(car, $"Tail Lamp {side}", new Vector3(0.6f * x, TailLampHeight, RearFace), new Vector3(0.3f, 0.08f, 0.03f), 0x5A0A0C);

            // The high beam comes first: of two lights on one lens, the earlier shows while it is on.
            lights.Add(Light(car, VehicleLight.Type.Headlight, (int)Head.HighBeam, side, headlamp, Headlamp * 1.3f, new Beam(Color.Hex(0xFFF4DE), 4f, 95f, 26f)));
            lights.Add(Light(car, VehicleLight.Type.Headlight, (int)Head.LowBeam, side, headlamp, Headlamp, new Beam(Color.Hex(0xFFF1D6), 3f, 45f, 58f)));
            lights.Add(Light(car, VehicleLight.Type.Headlight, (int)Head.Indicator, side, Lens(car, $"Front Indicator {side}", new Vector3(0.83f * x, HeadlampHeight, FrontFace - 0.04f), new Vector3(0.06f, 0.08f, 0.03f), 0xC87A12), Amber));
            lights.Add(Light(car, VehicleLight.Type.RearLight, (int)Rear.Brake, side, tailLamp, Brake, new Beam(Color.Hex(0xFF2A1A), 1.6f, 7f, 110f)));
            lights.Add(Light(car, VehicleLight.Type.RearLight, (int)Rear.Tail, side, tailLamp, Tail));
            lights.Add(Light(car, VehicleLight.Type.RearLight, (int)Rear.Reverse, side, Lens(car, $"Reverse Lamp {side}", new Vector3(0.33f * x, TailLampHeight, RearFace), new Vector3(0.12f, 0.08f, 0.03f), 0xD8D8D8), Reverse, new Beam(Color.White, 1.4f, 12f, 90f)));
            lights.Add(Light(car, VehicleLight.Type.RearLight, (int)Rear.Indicator, side, Lens(car, $"Rear Indicator {side}", new Vector3(0.8f * x, TailLampHeight, RearFace), new Vector3(0.08f, 0.08f, 0.03f), 0xC87A12), Amber, new Beam(Color.Hex(0xFFA020), 1f, 4f, 120f)));
        }

        car.Lights = [.. lights];
    }

    /// <summary>
    /// Lamps for a car with a lofted body, whose lamps are drawn on it already: a glow laid over each when it is lit. Each
    /// head lamp is a low beam, each tail lamp a tail and a brake light; the first lamp on each side also throws light,
    /// as more would only cost.
    /// </summary>
    internal static void Fit(Vehicle car, CarBody body)
    {
        List<VehicleLight> lights = [];
        var beamSides = new HashSet<VehicleLight.Side>();
        for (int i = 0; i < body.HeadLampBoxes.Count; i++)
        {
            (Vector3 centre, Vector3 size) = body.HeadLampBoxes[i];
            MeshRenderer glow = Glow(car, $"Head Glow {i + 1}", HeadGlow, 0xFFF6E8, centre, size);
            Beam? beam = beamSides.Add(SideOf(centre)) ? new Beam(Color.Hex(0xFFF1D6), 3f, 45f, 58f) : null;
            lights.Add(Lit(car, VehicleLight.Type.Headlight, (int)Head.LowBeam, SideOf(centre), glow, beam));
        }

        beamSides.Clear();
        for (int i = 0; i < body.BrakeLights.Count; i++)
        {
            (Model brake, Vector3 centre) = body.BrakeLights[i];
            var lamp = new Bounds(centre, brake.Mesh.Bounds.Size);

            // The brake glow lies just behind the tail glow, so that it shows over it at night.
            MeshRenderer tail = Glow(car, $"Tail Glow {i + 1}", TailGlow, 0xFF2A1A, lamp.Center + (Vector3.Back * GlowLift), lamp.Size * 0.98f);
            MeshRenderer brakeGlow = brake.AddUnder(car.Chassis!.SceneObject, lamp.Center + (Vector3.Back * 2f * GlowLift));
            Beam? beam = beamSides.Add(SideOf(lamp.Center)) ? new Beam(Color.Hex(0xFF2A1A), 1.6f, 7f, 110f) : null;
            lights.Add(Lit(car, VehicleLight.Type.RearLight, (int)Rear.Tail, SideOf(lamp.Center), tail));
            lights.Add(Lit(car, VehicleLight.Type.RearLight, (int)Rear.Brake, SideOf(lamp.Center), brakeGlow, beam, lamp.Center));
        }

        car.Lights = [.. lights];
    }

    private static VehicleLight.Side SideOf(Vector3 point) => point.X < 0f ? VehicleLight.Side.Left : VehicleLight.Side.Right;

    /// <summary>A lit box over a lamp; boxes of one look and size share their model, so that they are drawn together.</summary>
    private static MeshRenderer Glow(Vehicle car, string name, Material material, uint colour, Vector3 centre, Vector3 size)
    {
        Model shape;
        lock (GlowShapes)
        {
            if (!GlowShapes.TryGetValue((material, colour, size), out shape!))
            {
                GlowShapes[(material, colour, size)] = shape = Model.Build(material.Name, mesh => mesh.Use(material).Paint(colour).Box(Vector3.Zero, size));
            }
        }

        return shape.AddTo(car.Chassis!.SceneObject.AddChild(name, centre));
    }

    /// <summary>A light that shows a glow of its own while it is on, over a lamp that the body draws.</summary>
    private static VehicleLight Lit(Vehicle car, VehicleLight.Type type, int behaviour, VehicleLight.Side side, MeshRenderer glow, Beam? beam = null, Vector3? lamp = null)
    {
        var light = new VehicleLight(car)
        {
            type = type,
            behaviour = behaviour,
            side = side,
            emission = VehicleLight.EmissionType.SwitchObjects,
            technologyType = VehicleLight.Technology.LED,
            emissiveRenderer = glow,
        };
        if (beam is { } throws)
        {
            Throw(light, lamp ?? glow.Transform.LocalPosition, throws);
        }

        return light;
    }

    private static MeshRenderer Lens(Vehicle car, string name, Vector3 centre, Vector3 size, uint glass)
    {
        var material = new Material { Name = "Lens", Smoothness = 0.85f };
        Model lens = Model.Build(name, mesh => mesh.Use(material).Paint(glass).Box(Vector3.Zero, size));
        return lens.AddUnder(car.Chassis!.SceneObject, centre);
    }

    private static VehicleLight Light(Vehicle car, VehicleLight.Type type, int behaviour, VehicleLight.Side side, MeshRenderer lens, Color glow, Beam? beam = null)
    {
        var light = new VehicleLight(car)
        {
            type = type,
            behaviour = behaviour,
            side = side,
            emission = VehicleLight.EmissionType.Color,
            technologyType = type == VehicleLight.Type.Headlight && behaviour != (int)Head.Indicator ? VehicleLight.Technology.Lamp : VehicleLight.Technology.LED,
            renderer = lens,
            emissionColor = glow,
        };
        if (beam is { } throws)
        {
            Throw(light, lens.Transform.LocalPosition, throws);
        }

        return light;
    }

    /// <summary>Gives a light its engine light, just in front of the lamp at <paramref name="lamp"/>, in the chassis' space.</summary>
    private static void Throw(VehicleLight light, Vector3 lamp, Beam beam)
    {
        if (light.AddLightSource() is not { } source)
        {
            return;
        }

        bool isRear = light.IsRearLight;
        source.Transform.LocalPosition = lamp + (isRear ? Vector3.Back : Vector3.Forward) * 0.05f;
        source.Transform.LocalRotation = Quaternion.Euler(isRear ? 10f : 4f, isRear ? 180f : 0f, 0f);
        Light engineLight = source.Get<Light>()!;
        (engineLight.Color, engineLight.Intensity, engineLight.Range, engineLight.SpotAngle, engineLight.CastsShadows) = (beam.Color, beam.Intensity, beam.Range, beam.Angle, false);
        engineLight.Priority = light.IsHeadlight ? 4f : 1.5f;
    }
}
