/*
 * Builds the scene in which a pack is opened, from the model and its animations to the canvas and
 * the card. BuildPack wires these into one PackOpen component and sets up two cut-scenes. The
 * first brings the pack in and, at its end, switches on the button and the tap area. Either of
 * them calls Open, which starts the second cut-scene, and its signals call PackOpen to burst the
 * pack and then to show the card.
 */
using PloverGame.Ultilities;

namespace Plover.Content.Home;

// The pack: it drops in, waits to be tapped, bursts, and shows the card of what it held.
public static partial class PrizeScenes
{
    /// <summary>
    /// The spot on the canvas and the card template both take this size, so the card fits the spot
    /// it appears in.
    /// </summary>
    private const float CardWidth = 360f;
    private const float CardHeight = 480f;

    /// <summary>The part of the screen that the pack covers once it has come in, in canvas units.</summary>
    private const float PackTapWidth = 300f;
    /// <summary>
    /// 300 by 400 keeps the 3 to 4 proportion of the pack's 1.5 by 2 body; change them together.
    /// </summary>
    private const float PackTapHeight = 400f;

    /// <summary>Seconds from the tap to the card, while the pack bursts.</summary>
    private const float BurstSeconds = 0.8f;

    /// <summary>
    /// The pack is 2 high, so its foot hangs at 0.2 above the floor, whose top is at 0. The cameras
    /// aim here and the particles start here too.
    /// </summary>
    private static readonly Vector3 PackPlace = new(0f, 1.2f, 0f);

    private static void BuildPack()
    {
        var root = Stage("Pack Opening", new Vector3(0f, 1.6f, -5.5f), PackPlace);
        var pack = root.Add<PackOpen>();
        var box = root.AddChild("Pack", PackPlace);
        Model.Build("Pack", mesh =>
        {
            // The front faces -z. The parts are layered so that no two faces share a depth: the
            // body ends at -0.125, the bands at -0.135, the ink panel at -0.14 and its trim at
            // -0.15, with the lettering at -0.16.
            mesh.Use(Surfaces.Gloss).Paint(Theme.Accent).Box(Vector3.Zero, new Vector3(1.5f, 2f, 0.25f));
            mesh.Paint(Theme.AccentLight).Box(Vector3.Zero, new Vector3(0.22f, 2.02f, 0.27f));
            // Surface and paint carry over from call to call, so this band takes the colour set
            // for the one above, and reordering these lines would recolour parts.
            mesh.Box(new Vector3(0f, 0.55f, 0f), new Vector3(1.52f, 0.22f, 0.27f));
            mesh.Paint(Theme.Ink).Box(new Vector3(0f, -0.1f, -0.13f), new Vector3(1.2f, 0.5f, 0.02f));
            mesh.Use(Surfaces.Glow).Paint(Theme.AccentLight).Box(new Vector3(0f, 0.92f, -0.13f), new Vector3(1.5f, 0.06f, 0.02f));
            // The ink panel runs from -0.35 to 0.15 in height, so this strip and the next lie
            // along its lower and upper edges.
            mesh.Box(new Vector3(0f, -0.36f, -0.145f), new Vector3(1.2f, 0.03f, 0.01f));
            mesh.Box(new Vector3(0f, 0.16f, -0.145f), new Vector3(1.2f, 0.03f, 0.01f));
            mesh.Paint(Theme.Accent.Shaded(0.7f)).Box(new Vector3(0f, -0.8f, -0.13f), new Vector3(1.5f, 0.12f, 0.02f));
        }).AddUnder(box);

        // The lettering faces the camera, which looks at the pack's front from in front of it.
        var label = box.AddChild("Label", new Vector3(0f, -0.1f, -0.16f));
        label.Add(new Label3D { Text = "PRIZE", Height = 0.3f, Color = Theme.AccentLight, Typeface = Typeface.Display });
        pack.anim = box.Add(new Animator { Controller = PackMoves() });
        pack.effect = Burst(root);

        UiRect screen = Widgets.Screen("Pack Canvas", 20, root.Transform);
        pack.spawn = screen.Box("Card Spot", CardWidth, CardHeight).Place(Anchor.Center);
        pack.vehicleFullCard = CardTemplate();

        var arrive = root.AddChild("Pack Arrival");
        var close = ShotCamera(arrive, "Close", new Vector3(0.6f, 1.4f, -3.4f), PackPlace);
        pack.timeLinePackOpening = arrive.Add(new CutScene { Duration = 1.6f }).Shot(close, 0f, 1.6f, blendIn: 0f, blendOut: 0.8f);

        var opening = root.AddChild("Pack Burst");
        // The second signal falls when the "Open" clip reaches zero size, as both use
        // BurstSeconds, so the card comes up just as the pack is gone.
        var burst = opening.Add(new CutScene { Duration = BurstSeconds })
            .Signal(0f, pack.OpenPack)
            .Signal(BurstSeconds, pack.ShowRewardCard);
        // The pack itself answers a tap as well as its button.
        UiRect ways = screen.Layer("Ways to Open");
        Button tap = ways.Button("OPEN", ButtonStyle.Primary, Icons.Gift, 280f, 64f).Place(Anchor.Bottom, 0f, 90f);
        ways.TapArea("Pack", PackTapWidth, PackTapHeight).Place(Anchor.Center, 0f, 20f).Calls(Open);
        tap.Calls(Open);
        // Off until the arrival ends, so a tap cannot burst a pack that is still coming in. The
        // 1.6 below must follow the arrival's Duration.
        ways.SceneObject.SetActive(false);
        pack.timeLinePackOpening.Activate(ways.SceneObject, 1.6f);

        void Open()
        {
            // The button and the tap area share this parent, so one call turns both off and a
            // second tap cannot restart the burst.
            ways.SceneObject.SetActive(false);
            burst.Play();
        }
    }

    /// <summary>"Play" sets the pack turning gently; "Open" swells it and shrinks it away.</summary>
    private static AnimatorController PackMoves()
    {
        // The first and last keys are equal, so the loop closes without a jump.
        var turn = new AnimationClip("Play", loop: true).Rotation("", (0f, new Vector3(0f, -12f, 0f)), (1.2f, new Vector3(0f, 12f, 0f)), (2.4f, new Vector3(0f, -12f, 0f)));
        // Grows to 1.3 in 0.3 seconds, then shrinks to nothing in the 0.5 that remain.
        var open = new AnimationClip("Open").Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.3f)), (BurstSeconds, Vector3.Zero));
        return new AnimatorController("Pack").State("Idle").Triggered(turn).Triggered(open);
    }

    private static SceneObject Burst(SceneObject root)
    {
        var burst = root.AddChild("Burst", PackPlace);
        // At 80 a second, each living 1.2 seconds, about 96 particles are in the air once the flow
        // is steady.
        burst.Add(new ParticleEmitter
        {
            SharedMaterial = new Material(Shaders.Additive) { Name = "Burst", MainTexture = Texture.SoftDisc },
            RateOverTime = 80f,
            StartLifetime = 1.2f,
            StartSpeed = new Spread(2f, 5f),
            StartSize = 0.12f,
            StartColor = Theme.AccentLight,
            Shape = EmitterShape.Cone(80f, 0.2f),
        });
        // Returned switched off, so nothing is emitted until the object is turned on through
        // PackOpen's effect field.
        burst.SetActive(false);
        return burst;
    }

    /// <summary>The card of a whole car: its picture, its name and its maker.</summary>
    private static Template CardTemplate() => new("Vehicle Card", () =>
    {
        var root = UiRect.Create("Vehicle Card").Sized(CardWidth, CardHeight);
        UiRect face = root.Panel("Face", CardWidth, CardHeight).Cover();
        face.Backdrop("Frame", Shapes.CutFrame, Theme.Accent);
        face.Shape("Glow", Shapes.Glow, CardWidth, CardWidth, Theme.Accent.WithAlpha(0.3f)).Place(Anchor.Top, 0f, 20f);
        Image icon = face.Picture("Picture", Icons.CarSide, CardWidth - 80f, 200f).Place(Anchor.Top, 0f, 60f);
        face.Badge("NEW CAR").Place(Anchor.Top, 0f, 20f);
        Label name = HomeCanvasBuilder.CarName(face.Title("CAR", Theme.HeadingSize + 2f)).Named("Card Name").Sized(CardWidth - 40f, 40f).Place(Anchor.Bottom, 0f, 90f);
        Label maker = face.Caption("MAKER", Theme.HeadingSize).Named("Card Maker").Tinted(Theme.AccentLight).Place(Anchor.Bottom, 0f, 50f);
        // VehicleFullCard gets the picture and the two labels built above; another part that
        // depends on the car must be handed over here as well.
        root.SceneObject.Add(new VehicleFullCard { icon = icon, textname = name, textDetail = maker });
        return root.SceneObject;
    });
}
