/*
 * Builds the plan of wheels and engine and keeps each image's colour in step with its part's
 * health. DrawPlan clones the wheel template for each wheel and scales the places to fit, while
 * Watch subscribes a colouring callback and stores it in ActionsDict. Unsubscribe needs that
 * stored delegate to detach it, and has to run before the plan is drawn again.
 */
namespace Vyra;

public sealed partial class CarStateUI
{
    /// <summary>Lays out one image a wheel, seen from above, and the engine's.</summary>
    private void DrawPlan(VehicleController vehicle)
    {
        if (WheelImageRef is not null)
        {
            float farthest = 0f;
            for (int j = 0; j < vehicle.Wheels.Length; j++)
            {
                Wheel wheel = vehicle.Wheels[j];
                Image image = WheelImageRef.Instantiate(WheelImageRef.Transform.Parent);
                image.SceneObject.Name = $"{WheelImageRef.SceneObject.Name}_{j}";
                image.SetActive(true);
                WheelImages.Add(image);
                Watch(wheel, image);
                farthest = MathF.Max(farthest, wheel.LocalPositionOnAwake.Length());
            }

            WheelImageRef.SetActive(false);
            // With the farthest wheel 2.5 from the origin and a limit of 20 the scale is 8, so a
            // wheel at X 1.5, Z 2 lands at (12, 16). If all wheels sit at the origin, 0 avoids a
            // division by zero.
            float scale = farthest > 0f ? MaxLocalDistanceBetweenWheels / farthest : 0f;
            for (int j = 0; j < WheelImages.Count; j++)
            {
                Vector3 place = vehicle.Wheels[j].LocalPositionOnAwake;
                WheelImages[j].Transform.LocalPosition = new Vector3(place.X * scale, place.Z * scale, 0f);
            }
        }

        if (EngineImage is not null)
        {
            if (Car?.EngineDamageableObject is { } engine)
            {
                EngineImage.SetActive(true);
                Watch(engine, EngineImage);
            }
            else
            {
                EngineImage.SetActive(false);
            }
        }
    }

    private void Watch(DamageableObject part, Image image)
    {
        void Colour(float change) => image.Color = HealthColour(part.HealthPercent);
        // The event only reports changes, so the image is painted once by hand; the argument is
        // ignored.
        Colour(0f);
        part.OnChangeHealthAction += Colour;
        ActionsDict[part] = Colour;
    }

    private Color HealthColour(float health) => health >= 1f ? FullHPPartColor
        : health <= 0f ? DeadPartColor
        : Color.Lerp(LowHPPartColor, HightHPPartColor, health);

    private void Unsubscribe()
    {
        foreach ((DamageableObject part, Action<float> colour) in ActionsDict)
        {
            // A part may have been destroyed before the dashboard lets go of it.
            if (part.IsAlive())
            {
                part.OnChangeHealthAction -= colour;
            }
        }

        ActionsDict.Clear();
    }
}
