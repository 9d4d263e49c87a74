/*
 * Adds the fittings along the sides and on top of a car body to the shared mesh, placing each from
 * the body's shape and plan so that it follows cars of different proportions. In these coordinates
 * x runs across the car, y up and z towards the nose. The material and paint chosen on the mesh
 * stay in force for what is drawn next, so the order of calls within a method matters.
 */
namespace Plover.Content;

// Sills, vents, mirrors, the insides of the arches, and what sits on top: wing, scoop and stripes.
internal sealed partial class BodyFittings
{
    /// <summary>
    /// Measured from the middle line to a band's inner edge: the bands cover 0.07 to 0.20 on either
    /// side, 0.14 apart.
    /// </summary>
    private const float StripeGap = 0.07f;
    private const float StripeWidth = 0.13f;

    private void DrawSides()
    {
        float from = shape.RearAxle + shape.ArchRadius + 0.02f;
        float to = shape.FrontAxle - shape.ArchRadius - 0.02f;
        // The sill is a straight beam, so it takes the narrower of the body's two ends and goes
        // slightly inside that, or it would stand out at one of them.
        float x = MathF.Min(shape.HalfWidth(from), shape.HalfWidth(to)) * 0.975f;
        float y = Plan.Floor + 0.05f;
        mesh.Use(CarMaterials.Trim).Paint(TrimBlack)
            .BothSides(() => mesh.Beam(new Vector3(x, y, from), new Vector3(x, y, to), 0.06f, 0.1f));
        if (Details.SideVents)
        {
            // The vent is 0.28 long around this point, so its front edge stays 0.06 behind the
            // sill's front end and clear of the wheel arch.
            float z = to - 0.2f;
            float ventY = float.Lerp(shape.Bottom(z), shape.Shoulder(z), 0.55f);
            // Still in the trim material chosen for the sills; only the paint changes.
            mesh.Paint(GrilleBlack).BothSides(() => mesh.Box(new Vector3(shape.HalfWidth(z) * 0.985f, ventY, z), new Vector3(0.03f, 0.1f, 0.28f)));
        }
    }

    private void DrawMirrors()
    {
        float z = Plan.Cabin.ScreenBase - 0.14f;
        float foot = shape.Crown(z);
        float x = BodyShell.CabinHalfWidth(shape, z);
        // The materials are chosen inside the action because it goes through three of them, so
        // each side has to begin with the trim again.
        mesh.BothSides(() =>
        {
            var housing = new Vector3(x + 0.1f, foot + 0.1f, z);
            mesh.Use(CarMaterials.Trim).Paint(TrimBlack).Beam(new Vector3(x - 0.02f, foot + 0.04f, z), housing, 0.03f);
            mesh.Use(paint).Paint(Color.White).Box(housing, new Vector3(0.1f, 0.08f, 0.13f));
            // The housing ends 0.065 behind its centre, and the glass, 0.004 thick around 0.066,
            // stands 0.003 out of its rear face.
            mesh.Use(CarMaterials.Chrome).Paint(0x7D8A99).Box(housing - new Vector3(0f, 0f, 0.066f), new Vector3(0.08f, 0.06f, 0.004f));
        });
    }

    /// <summary>Dark wells behind the wheels, which hide the hollow of the body where the arches cut it.</summary>
    private void DrawWheelTubs()
    {
        // Half the width of a box that runs across the whole car, drawn in from the wheels'
        // centres by a part of the wheel radius so that it ends on their inner side.
        float inner = (Plan.Track / 2f) - (Plan.WheelRadius * 0.42f);
        float archTop = Plan.WheelRadius + shape.ArchRadius;
        mesh.Use(CarMaterials.Trim).Paint(0x08090A);
        foreach (float axle in (ReadOnlySpan<float>)[shape.FrontAxle, shape.RearAxle])
        {
            // Below the bonnet or the boot, which on a low car dips between the wings.
            float under = Enumerable.Range(-4, 9).Min(step => shape.Crown(axle + (step * shape.ArchRadius / 4f))) - 0.03f;
            // The nine samples run from one arch radius behind the axle to one ahead. The lowest,
            // less 0.03, caps the tub, which would otherwise come through a low bonnet.
            float top = MathF.Min(archTop, under);
            mesh.Box(new Vector3(0f, (Plan.Floor + top) / 2f, axle), new Vector3(2f * inner, top - Plan.Floor, 2f * shape.ArchRadius));
        }
    }

    private void DrawWing()
    {
        float z = Plan.TailZ + 0.28f;
        float deck = shape.TopAt(z, 0.6f);
        float span = shape.HalfWidth(z) * 0.92f;
        // A style without a case here, such as a car with no wing, adds nothing.
        switch (Details.Wing)
        {
            case WingStyle.Lip:
                // The profile's points are z and y. It is drawn in one piece from side to side, so
                // it needs no mirroring.
                mesh.Use(paint).Paint(Color.White)
                    .ExtrudeSideways([new(Plan.TailZ + 0.02f, deck - 0.02f), new(Plan.TailZ + 0.22f, deck), new(Plan.TailZ + 0.02f, deck + 0.06f)], -span, span);
                break;
            case WingStyle.Tall:
                const float Height = 0.3f;
                float blade = deck + Height;
                mesh.Use(CarMaterials.Trim).Paint(0x1C1D21)
                    .BothSides(() => mesh.Taper(new Vector3(span * 0.62f, deck - 0.02f, z), new Vector2(0.03f, 0.2f), new Vector2(0.03f, 0.12f), Height, new Vector2(0f, -0.05f)));
                Vector2[] airfoil = [new(z - 0.2f, blade), new(z - 0.1f, blade + 0.045f), new(z + 0.12f, blade + 0.03f), new(z + 0.17f, blade), new(z - 0.16f, blade - 0.02f)];
                // The smoothing is for the blade alone; Flat ends it before the end plates, which
                // need hard edges.
                mesh.Use(paint).Paint(Color.White).Smooth(40f).ExtrudeSideways(airfoil, -span, span).Flat();
                // The plates reach from z - 0.23 to z + 0.19 and so cover the blade's ends, which
                // run from z - 0.2 to z + 0.17.
                mesh.Use(CarMaterials.Trim).Paint(0x1C1D21).BothSides(() => mesh.Box(new Vector3(span, blade - 0.02f, z - 0.02f), new Vector3(0.015f, 0.16f, 0.42f)));
                break;
        }
    }

    private void DrawScoop()
    {
        float z = float.Lerp(Plan.Cabin.ScreenBase, Plan.NoseZ, 0.42f);
        float top = shape.TopAt(z, 0f);
        // Set 0.03 into the bonnet, so that no gap opens where the surface curves away under it.
        mesh.Use(paint).Paint(Color.White).Taper(new Vector3(0f, top - 0.03f, z), new Vector2(0.5f, 0.6f), new Vector2(0.42f, 0.42f), 0.11f, new Vector2(0f, -0.06f));
        mesh.Use(CarMaterials.Trim).Paint(GrilleBlack).Box(new Vector3(0f, top + 0.03f, z + 0.16f), new Vector3(0.36f, 0.06f, 0.02f));
    }

    /// <summary>Two bands along the middle, over bonnet, roof and boot; not over the glass.</summary>
    private void DrawStripes()
    {
        CabinPlan cabin = Plan.Cabin;
        mesh.Use(CarMaterials.Trim).Paint(0xF2F2EE);
        // Each span goes from rear to front. The stretches left out between the three are the
        // windscreen and the rear window.
        DrawStripeSpan(cabin.ScreenBase, Plan.NoseZ - 0.01f, onRoof: false);
        DrawStripeSpan(cabin.RoofBack, cabin.RoofFront, onRoof: true);
        DrawStripeSpan(Plan.TailZ + 0.01f, cabin.RearBase, onRoof: false);
    }

    private void DrawStripeSpan(float from, float to, bool onRoof)
    {
        const int Rows = 8;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var rows = new Vector3[Rows + 1][];
            for (int i = 0; i <= Rows; i++)
            {
                float z = float.Lerp(from, to, (float)i / Rows);
                rows[i] = [StripePoint(z, side * StripeGap, onRoof), StripePoint(z, side * (StripeGap + StripeWidth), onRoof)];
                if (side < 0f)
                {
                    // On the left, going from the inner to the outer edge runs towards -x.
                    // Reversed, the points go from -0.20 to -0.07, rising in x as on the right, so
                    // both sheets face up.
                    Array.Reverse(rows[i]);
                }
            }

            mesh.Sheet(rows);
        }
    }

    private Vector3 StripePoint(float z, float x, bool onRoof)
    {
        // Lifted a little off the surface, or the band and the body would flicker through each
        // other. TopAt takes the distance from the middle as a share of the half width: 0.2 on a
        // half width of 0.8 is 0.25.
        float y = onRoof ? BodyShell.CabinTop(shape, z) + 0.012f : shape.TopAt(z, MathF.Abs(x) / shape.HalfWidth(z)) + 0.006f;
        return new Vector3(x, y, z);
    }
}
