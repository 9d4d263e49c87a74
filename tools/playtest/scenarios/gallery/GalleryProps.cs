/*
 * Supplies the building blocks for the gallery's scenes: plain materials, single shapes, placed
 * components, the main camera, a sign and a car. Shape and Place do the groundwork by making a new
 * scene object, setting its local transform and adding one component, which they return for
 * further changes. Car is put together from them, with its wheels and lamps as children, so moving
 * the returned transform moves the whole.
 */
using SkiaSharp;

namespace Plover.Playtest;

/// <summary>The stand-in models of the gallery, made of primitives.</summary>
internal static class GalleryProps
{
    public static Material Matte(uint color) => new() { Color = Color.Hex(color) };

    /// <summary>
    /// Position and size are local, so with a parent they are measured in its space, and a scaled
    /// parent scales them too.
    /// </summary>
    public static MeshRenderer Shape(Mesh mesh, Material material, Vector3 position, Vector3 size, Transform? parent = null)
    {
        var shape = new SceneObject(mesh.Name, parent);
        shape.Transform.LocalPosition = position;
        shape.Transform.LocalScale = size;
        return shape.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
    }

    public static T Place<T>(T component, Vector3 position, Vector3 angles = default, Transform? parent = null)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name, parent);
        holder.Transform.LocalPosition = position;
        holder.Transform.LocalEulerAngles = angles;
        // Added last, when the object already stands in its place.
        return holder.Add(component);
    }

    public static void MainCamera(Vector3 position, Vector3 target, float fieldOfView = 55f)
    {
        Camera camera = Place(new Camera { FieldOfView = fieldOfView }, position);
        camera.SceneObject.Tag = Camera.MainTag;
        // Comes after placing, since the direction depends on where the camera stands.
        camera.Transform.LookAt(target);
    }

    /// <summary>An arrow towards +x, which shows at a glance whether a picture is mirrored.</summary>
    public static Texture ArrowSign() => Texture.Draw("Arrow", 256, 128, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var arrow = SKPath.ParseSvgPathData("M30 50H160V20L230 64 160 108V78H30Z");
        canvas.Clear(new SKColor(0x12, 0x6E, 0x4A));
        canvas.DrawPath(arrow, paint);
        // A disc in the top left corner. The arrow is the same above and below its middle line at
        // 64, so without the disc a picture turned upside down would not show.
        canvas.DrawCircle(24f, 20f, 10f, paint);
    });

    public static Transform Car(Vector3 position, float yaw, uint color, uint darkColor, bool lampsOn)
    {
        Transform car = new SceneObject("Car").Transform;
        car.SetPose(position, Quaternion.Euler(0f, yaw, 0f));
        var paint = new Material(Shaders.CarPaint) { Color = Color.Hex(color), DarkColor = Color.Hex(darkColor) };
        var glass = new Material(Shaders.Glass) { Color = Color.Hex(0x141A22) };
        var contactShadow = new Material(Shaders.Unlit) { Color = Color.Black.WithAlpha(0.85f), MainTexture = Texture.SoftDisc, Blend = BlendMode.Alpha, IsDecal = true };
        Shape(Primitives.Sphere, paint, new(0f, 0.58f, 0f), new(2f, 0.8f, 4.6f), car);
        Shape(Primitives.Sphere, glass, new(0f, 0.9f, -0.2f), new(1.35f, 0.8f, 2.2f), car);
        Shape(Primitives.Cube, paint, new(0f, 1.05f, -1.95f), new(1.7f, 0.05f, 0.35f), car);
        // Lies 0.01 above the car's base to keep clear of the road surface.
        Shape(Primitives.Plane, contactShadow, new(0f, 0.01f, 0f), new(3.4f, 1f, 6.4f), car);
        // Side is -1 for the left and 1 for the right; the front of the car is +z.
        foreach (float side in (float[])[-1f, 1f])
        {
            AddWheel(car, paint, new Vector3(side * 0.85f, 0.35f, 1.35f));
            AddWheel(car, paint, new Vector3(side * 0.85f, 0.35f, -1.35f));
            AddLamps(car, side, lampsOn);
        }

        return car;
    }

    private static void AddWheel(Transform car, Material paint, Vector3 hub)
    {
        var chrome = new Material { Color = Color.Hex(0xE0E2E6), Metallic = 1f, Smoothness = 0.85f };
        Shape(Primitives.Sphere, Matte(0x1C1C1E), hub, new(0.36f, 0.7f, 0.7f), car);
        Shape(Primitives.Sphere, chrome, hub, new(0.42f, 0.42f, 0.42f), car);
        // The wheel arch sits a fifth nearer the middle on either side: a hub at x = 0.85 gives
        // 0.68, and one at -0.85 gives -0.68.
        Shape(Primitives.Sphere, paint, hub + new Vector3(hub.X * -0.2f, 0.25f, 0f), new(0.65f, 0.55f, 1.4f), car);
    }

    private static void AddLamps(Transform car, float side, bool on)
    {
        var head = new Vector3(side * 0.42f, 0.64f, 2f);
        var tail = new Vector3(side * 0.42f, 0.64f, -2.02f);
        var size = new Vector3(0.32f, 0.12f, 0.2f);
        // The lamp bodies are there by day as well; only the emission depends on the switch.
        // Values above 1 make them brighter than white.
        Shape(Primitives.Sphere, new Material { Emission = on ? new Color(4f, 3.8f, 3.2f) : default }, head, size, car);
        Shape(Primitives.Sphere, new Material { Color = Color.Red, Emission = on ? new Color(3f, 0.1f, 0.05f) : default }, tail, size, car);
        if (on)
        {
            // Tilted 4 degrees down, so that the beam falls on the road ahead.
            Place(new Light { Kind = LightKind.Spot, Color = Color.Hex(0xFFF2DA), Intensity = 5f, Range = 45f, Priority = 4f }, head, new(4f, 0f, 0f), car);
            Place(new Halo { Size = 1.2f, ShinesForward = true }, head, default, car);
            // Turned by 180 degrees, so that the red halo shines backwards.
            Place(new Halo { Size = 0.8f, Color = Color.Red.WithAlpha(0.6f), ShinesForward = true }, tail, new(0f, 180f, 0f), car);
        }
    }
}
