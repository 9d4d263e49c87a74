namespace Plover.Driving.Tests;

/// <summary>Rails as low as real ones, made of many pieces.</summary>
internal static class Walls
{
    private const float Height = 0.8f;

    /// <summary>Runs along z at x = 10, facing the origin.</summary>
    public static void Straight(bool ofBoxes)
    {
        const int Pieces = 300;
        if (!ofBoxes)
        {
            Scenery.Strip(Pieces, i => new Vector3(10f, 0f, i * 3f - 30f), i => new Vector3(10f, Height, i * 3f - 30f), GameLayers.Barriers);
            return;
        }

        for (int i = 0; i < Pieces; i++)
        {
            Scenery.Box(new Vector3(10.05f, Height / 2f, i * 3f - 30f), new Vector3(0.1f, Height, 3f), GameLayers.Barriers);
        }
    }

    /// <summary>Faces the origin, or away from it.</summary>
    public static void Ring(float radius, bool facesOut = false)
    {
        int pieces = (int)(radius * 2f);
        Scenery.Strip(pieces, i => At(i) + Vector3.Up * (facesOut ? 0f : Height), i => At(i) + Vector3.Up * (facesOut ? Height : 0f), GameLayers.Barriers);

        Vector3 At(int piece) => Quaternion.Euler(0f, 360f * piece / pieces, 0f) * Vector3.Forward * radius;
    }
}
