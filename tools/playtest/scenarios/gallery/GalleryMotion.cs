/*
 * Builds two moving scenes whose pictures are taken after Duration seconds: curves drawn by
 * trails, and a cut-scene between two cameras. In Curves, Pen makes a glowing ball with a trail,
 * and tweens or an animation clip then move it. The arm works in a chain: the clip moves the ball,
 * and Reacher turns the posed hand towards it.
 */
using static Plover.Playtest.GalleryProps;

namespace Plover.Playtest;

/// <summary>Things that move by themselves, each drawing its path with a trail.</summary>
internal static class GalleryMotion
{
    /// <summary>Seconds that every motion takes.</summary>
    public const float Duration = 2f;

    /// <summary>Four eases as graphs, a spline, and an arm that reaches for an animated ball.</summary>
    public static void Curves()
    {
        GalleryStudio.BuildRoom();
        MainCamera(new Vector3(0f, 2.4f, -9f), new Vector3(0f, 2.2f, 0f), 45f);
        Ease[] eases = [Ease.Linear, Ease.OutQuad, Ease.OutBounce, Ease.OutElastic];
        for (int i = 0; i < eases.Length; i++)
        {
            // Starts at x = -5.2, -2.4, 0.4 and 3.2. A graph is 2 wide, so 0.8 is left between
            // neighbours and the row is centred on 0.
            Graph(eases[i], new Vector3((i * 2.8f) - 5.2f, 3.2f, 0f));
        }

        var loop = new SplinePath([new Vector3(-5f, 0.5f, 0f), new(-3f, 2.2f, 1f), new(-0.5f, 0.6f, 0f), new(-3f, 1f, -2f)], closed: true);
        Transform rider = Pen(loop.Evaluate(0d).Position, 0x30D0FF);
        Tweens.Value(0f, 1f, Duration, percent => rider.Position = loop.Evaluate(percent).Position).WithEase(Ease.Linear);
        AddArm(new Vector3(2f, 1.2f, 0f));
    }

    /// <summary>A cut-scene that blends from a high shot of the car to a low one.</summary>
    public static void CutScene()
    {
        GalleryStreet.Sunset();
        // An empty marker to aim at, standing where the street puts its own car.
        Transform car = new SceneObject("Marks").AddChild("Car", GalleryStreet.CarPosition).Transform;
        VirtualCamera high = Place(new VirtualCamera { Enabled = false, LookAt = car }, new(2f, 12f, -10f));
        VirtualCamera low = Place(new VirtualCamera { Enabled = false, LookAt = car, LookOffset = Vector3.Up, FieldOfView = 40f }, new(-1.5f, 0.9f, -7f));
        // High runs from 0 to 1.5 s and low from 0.5 to 4 s. The blend lasts 1 s, so it is over
        // just as high ends, and the picture at 2 s shows the low shot alone.
        Place(new CutScene { PlayOnEnable = true }, default).Shot(high, 0f, Duration * 0.75f).Shot(low, Duration * 0.25f, Duration * 2f, blendIn: Duration * 0.5f);
    }

    private static Transform Pen(Vector3 start, uint color)
    {
        // The trail outlives the two-second motion four times over, so the whole path is still
        // there for the picture.
        var trail = new Trail { Width = 0.06f, SegmentLength = 0.02f, Lifetime = Duration * 4f, Color = Color.Hex(color), SharedMaterial = new Material(Shaders.Additive) };
        Transform pen = Place(trail, start).Transform;
        Shape(Primitives.Sphere, new Material { Color = Color.Hex(color), Glow = 1f }, default, new Vector3(0.2f), pen);
        return pen;
    }

    private static void Graph(Ease ease, Vector3 origin)
    {
        Transform pen = Pen(origin, 0xFFB020);
        Tweens.Value(origin.X, origin.X + 2f, Duration, x => pen.Position = pen.Position.WithX(x)).WithEase(Ease.Linear);
        // The two tweens share one pen, so either one replaces its own axis and keeps the other.
        // Steady x serves as time and eased y as the value.
        Tweens.Value(origin.Y, origin.Y + 1.4f, Duration, y => pen.Position = pen.Position.WithY(y)).WithEase(ease);
    }

    private static void AddArm(Vector3 shoulder)
    {
        const float BoneLength = 1.4f;
        Transform root = Place(new Reacher(), shoulder).Transform;
        Transform upper = Bone(root, 0f, BoneLength);
        Transform lower = Bone(upper, BoneLength, BoneLength);
        Transform hand = Bone(lower, BoneLength, 0.1f);

        Transform ball = Pen(shoulder, 0xFF4070);
        // The clip and Reacher both find the ball by this name below the root, so name and parent
        // must agree with them.
        ball.Name = Reacher.GoalName;
        ball.SetParent(root);
        // The keys are measured from the shoulder. The farthest is about 2.47 away, within the 2.8
        // that the two bones span.
        AnimationClip swing = new AnimationClip("Swing", loop: false)
            .Position(Reacher.GoalName, (0f, new Vector3(0f, 0f, 0f)), (Duration * 0.5f, new Vector3(2.4f, -0.6f, 0f)), (Duration, new Vector3(2f, 0.8f, 0f)));
        root.SceneObject.Add(new Animator
        {
            Controller = new AnimatorController().State(swing),
            Figure = new Figure { RightHand = new Limb { Upper = upper, Lower = lower, End = hand } },
        });
    }

    private static Transform Bone(Transform parent, float offset, float length)
    {
        Transform joint = parent.SceneObject.AddChild("Joint", Vector3.Right * offset).Transform;
        // The cube carries the scale, not the joint, so bones hung on the joint are not stretched.
        Shape(Primitives.Cube, Matte(0xD0D4DC), Vector3.Right * (length / 2f), new Vector3(length, 0.12f, 0.12f), joint);
        return joint;
    }

    private sealed class Reacher : Component, IPoser
    {
        public const string GoalName = "Ball";

        public void OnPose(Figure figure) => figure.RightHand.ReachFor(Transform.Find(GoalName)!);
    }
}
