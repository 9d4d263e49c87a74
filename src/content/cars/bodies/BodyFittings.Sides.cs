/*
 * Adds the parts along the flanks, under the arches and on top of the body to the mesh that
 * BodyFittings shares with its nose and tail. DrawAll calls in here and decides whether scoop,
 * stripes and louvres are wanted. Positions come from BodyShape's widths and heights, so the parts
 * follow the lofted surface when a plan's measures change. The mesh keeps the last material and
 * colour set, so a Paint without a Use depends on what was drawn before it. The far and farthest
 * flags thin out the small parts.
 */
namespace Plover.Content.Cars;

// Sills, vents, mirrors, the insides of the arches, and what sits on top: wing, scoop and stripes.
internal sealed partial class BodyFittings
{
    /// <summary>
    /// Measured from the middle line to a stripe's inner edge: the bands are 0.14 m apart and end
    /// 0.2 m out.
    /// </summary>
    private const float StripeGap = 0.07f;
    private const float StripeWidth = 0.13f;

    private void DrawSides()
    {
        if (farthest)
        {
            return;
        }

        // The sill stops 2 cm short of either arch. With a 2.6 m wheelbase and 0.33 m wheels the
        // arch radius is 0.4, so it runs from -0.88 to 0.88.
        float from = shape.RearAxle + shape.ArchRadius + 0.02f;
        float to = shape.FrontAxle - shape.ArchRadius - 0.02f;
        // The beam is straight, so the narrower end sets its distance out; otherwise it would jut
        // from the body there.
        float x = MathF.Min(shape.HalfWidth(from), shape.HalfWidth(to)) * 0.975f;
        float y = Plan.Floor + 0.05f;
        mesh.Use(CarMaterials.Trim).Paint(TrimBlack)
            .BothSides(() => mesh.Beam(new Vector3(x, y, from), new Vector3(x, y, to), 0.06f, 0.1f));
        if (!far)
        {
            DrawDoorGap(to - 0.06f);
            // The rear gap lies 30% of the way along the roof from its back, but at least 0.1 m
            // ahead of the sill's rear end, clear of the arch.
            DrawDoorGap(MathF.Max(from + 0.1f, float.Lerp(Plan.Cabin.RoofBack, Plan.Cabin.RoofFront, 0.3f)));
        }

        if (Details.SideVents)
        {
            float z = to - 0.2f;
            float ventY = float.Lerp(shape.Bottom(z), shape.Shoulder(z), 0.55f);
            // Trim is still the material from the sill. At a half width of 0.92 the box is centred
            // at 0.906 and its outer face reaches 0.921, just proud of the side.
            mesh.Paint(GrilleBlack).BothSides(() => mesh.Box(new Vector3(shape.HalfWidth(z) * 0.985f, ventY, z), new Vector3(0.03f, 0.1f, 0.28f)));
        }
    }

    /// <summary>A thin dark line down the side, from the sill to the shoulder, lying on the paint.</summary>
    private void DrawDoorGap(float z)
    {
        Vector2[] outline = shape.Section(z);
        mesh.Use(CarMaterials.Trim).Paint(TrimBlack);
        // Points 2 to 5 of the full outline climb from 15% up the side to the shoulder. The far
        // outline numbers its points differently, so these indices fit only the near one.
        for (int i = 2; i < 5; i++)
        {
            Vector3 from = new(outline[i].X + 0.004f, outline[i].Y, z);
            Vector3 to = new(outline[i + 1].X + 0.004f, outline[i + 1].Y, z);
            mesh.BothSides(() => mesh.Beam(from, to, 0.012f, 0.006f));
        }
    }

    /// <summary>On the doors just behind the windscreen's foot, on a short arm.</summary>
    private void DrawMirrors()
    {
        float z = Plan.Cabin.ScreenBase - 0.16f;
        float shoulder = shape.Shoulder(z);
        float side = shape.HalfWidth(z) * 0.9f;
        mesh.BothSides(() =>
        {
            var housing = new Vector3(side + 0.12f, shoulder + 0.09f, z);
            if (!farthest)
            {
                mesh.Use(CarMaterials.Trim).Paint(TrimBlack).Beam(new Vector3(side - 0.04f, shoulder + 0.02f, z + 0.02f), housing - new Vector3(0.03f, 0f, 0f), 0.035f);
            }

            mesh.Use(paint).Paint(Color.White).Taper(housing - new Vector3(0f, 0.045f, 0f), new Vector2(0.15f, 0.1f), new Vector2(0.13f, 0.08f), 0.09f, new Vector2(0.01f, 0f));
            if (!far)
            {
                // The housing is 0.1 m deep at its base, so 0.051 m back puts the glass just clear
                // of its rear face.
                mesh.Use(CarMaterials.Chrome).Paint(0x7D8A99).Box(housing - new Vector3(0f, 0f, 0.051f), new Vector3(0.12f, 0.065f, 0.004f));
            }
        });
    }

    /// <summary>Dark wells behind the wheels, which hide the hollow of the body where the arches cut it.</summary>
    private void DrawWheelTubs()
    {
        // Ends the well inboard of the tyre's middle: a track of 1.58 and a wheel radius of 0.33
        // give 0.79 - 0.139 = 0.651 m.
        float inner = (Plan.Track / 2f) - (Plan.WheelRadius * 0.42f);
        float archTop = Plan.WheelRadius + shape.ArchRadius;
        mesh.Use(CarMaterials.Trim).Paint(0x08090A);
        foreach (float axle in (ReadOnlySpan<float>)[shape.FrontAxle, shape.RearAxle])
        {
            // Below the bonnet or the boot, which on a low car dips between the wings.
            float under = Enumerable.Range(-4, 9).Min(step => shape.Crown(axle + (step * shape.ArchRadius / 4f))) - 0.03f;
            // The arch's peak is the limit, 0.33 + 0.4 = 0.73 m by default, unless the lowest of
            // the nine crown samples, less 3 cm, is lower.
            float top = MathF.Min(archTop, under);
            mesh.Box(new Vector3(0f, (Plan.Floor + top) / 2f, axle), new Vector3(2f * inner, top - Plan.Floor, 2f * shape.ArchRadius));
        }
    }

    private void DrawWing()
    {
        float z = Plan.TailZ + 0.28f;
        float deck = shape.TopAt(z, 0.6f);
        float span = shape.HalfWidth(z) * 0.92f;
        // A style without a case here draws nothing.
        switch (Details.Wing)
        {
            case WingStyle.Lip:
                mesh.Use(paint).Paint(Color.White)
                    .ExtrudeSideways([new(Plan.TailZ + 0.02f, deck - 0.02f), new(Plan.TailZ + 0.22f, deck), new(Plan.TailZ + 0.02f, deck + 0.06f)], -span, span);
                break;
            case WingStyle.Tall:
                const float Height = 0.3f;
                float blade = deck + Height;
                mesh.Use(CarMaterials.Trim).Paint(0x1C1D21)
                    .BothSides(() => mesh.Taper(new Vector3(span * 0.62f, deck - 0.02f, z), new Vector2(0.03f, 0.2f), new Vector2(0.03f, 0.12f), Height, new Vector2(0f, -0.05f)));
                Vector2[] airfoil = [new(z - 0.2f, blade), new(z - 0.1f, blade + 0.045f), new(z + 0.12f, blade + 0.03f), new(z + 0.17f, blade), new(z - 0.16f, blade - 0.02f)];
                // Flat ends the smoothing, which would otherwise carry over to the end plates and
                // later parts.
                mesh.Use(paint).Paint(Color.White).Smooth(40f).ExtrudeSideways(airfoil, -span, span).Flat();
                if (!farthest)
                {
                    mesh.Use(CarMaterials.Trim).Paint(0x1C1D21).BothSides(() => mesh.Box(new Vector3(span, blade - 0.02f, z - 0.02f), new Vector3(0.015f, 0.16f, 0.42f)));
                }

                break;
        }
    }

    private void DrawScoop()
    {
        float z = float.Lerp(Plan.Cabin.ScreenBase, Plan.NoseZ, 0.42f);
        float top = shape.TopAt(z, 0f);
        // The base is sunk 3 cm below the bonnet's middle height, so that no gap opens where the
        // surface falls away beneath its edges.
        mesh.Use(paint).Paint(Color.White).Taper(new Vector3(0f, top - 0.03f, z), new Vector2(0.5f, 0.6f), new Vector2(0.42f, 0.42f), 0.11f, new Vector2(0f, -0.06f));
        mesh.Use(CarMaterials.Trim).Paint(GrilleBlack).Box(new Vector3(0f, top + 0.03f, z + 0.16f), new Vector3(0.36f, 0.06f, 0.02f));
    }

    /// <summary>Dark slats across the deck between the cabin and the tail.</summary>
    private void DrawLouvres()
    {
        const int Slats = 5;
        float from = Plan.Cabin.RearBase - 0.08f;
        float to = float.Lerp(from, Plan.TailZ, 0.55f);
        mesh.Use(CarMaterials.Trim).Paint(GrilleBlack);
        for (int i = 0; i < Slats; i++)
        {
            // The half step centres each slat in its fifth of the span, at shares 0.1, 0.3, 0.5,
            // 0.7 and 0.9.
            float z = float.Lerp(from, to, (i + 0.5f) / Slats);
            float half = shape.HalfWidth(z) * 0.5f;
            float y = shape.TopAt(z, 0.25f) + 0.005f;
            mesh.Box(new Vector3(0f, y, z), new Vector3(2f * half, 0.02f, 0.05f));
        }
    }

    /// <summary>Two bands along the middle, over bonnet, roof and boot; not over the glass.</summary>
    private void DrawStripes()
    {
        CabinPlan cabin = Plan.Cabin;
        mesh.Use(CarMaterials.Trim).Paint(0xF2F2EE);
        // The three spans leave out the windscreen and rear window. Each runs from tail to nose,
        // as the order of points in DrawStripeSpan expects.
        DrawStripeSpan(cabin.ScreenBase, Plan.NoseZ - 0.01f, onRoof: false);
        DrawStripeSpan(cabin.RoofBack, cabin.RoofFront, onRoof: true);
        DrawStripeSpan(Plan.TailZ + 0.01f, cabin.RearBase, onRoof: false);
    }

    private void DrawStripeSpan(float from, float to, bool onRoof)
    {
        int steps = far ? 3 : 8;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var rows = new Vector3[steps + 1][];
            for (int i = 0; i <= steps; i++)
            {
                float z = float.Lerp(from, to, (float)i / steps);
                rows[i] = [StripePoint(z, side * StripeGap, onRoof), StripePoint(z, side * (StripeGap + StripeWidth), onRoof)];
                if (side < 0f)
                {
                    // Mirroring gives x of -0.07, -0.2 on the left; reversed, they rise as 0.07,
                    // 0.2 do on the right, so both sheets face the same way.
                    Array.Reverse(rows[i]);
                }
            }

            mesh.Sheet(rows);
        }
    }

    private Vector3 StripePoint(float z, float x, bool onRoof)
    {
        // The far body's fewer points lie a little under the near one's curve.
        float lift = far ? 0.012f : 0.006f;
        // TopAt clamps a negative share to the middle, so the left stripe needs the absolute x to
        // get its own height.
        float y = onRoof ? BodyShell.CabinTop(shape, z) + 0.012f : shape.TopAt(z, MathF.Abs(x) / shape.HalfWidth(z)) + lift;
        return new Vector3(x, y, z);
    }
}
