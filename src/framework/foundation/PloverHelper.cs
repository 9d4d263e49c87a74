using System.Text.RegularExpressions;

namespace PloverGame.Ultilities;

// The other parts of PloverHelper: PloverHelper.Interface.cs, PloverHelper.Logging.cs.

/// <summary>The game's log lines and analytics call, and small helpers for names, angles, rectangles and files.</summary>
public static partial class PloverHelper
{
    /// <summary>The transform's angles as signed degrees; the pitch runs on past the vertical when it is upside down.</summary>
    public static Vector3 GetDegreeTransform(Transform transform)
    {
        var angles = transform.EulerAngles;
        bool isUpsideDown = Vector3.Dot(transform.Up, Vector3.Up) < 0f;
        float pitch = angles.X switch
        {
            (>= 0f and <= 90f) or (>= 270f and <= 360f) when isUpsideDown => 180f - angles.X,
            >= 270f and <= 360f => angles.X - 360f,
            _ => angles.X,
        };
        return new Vector3(pitch, Signed(angles.Y), Signed(angles.Z));

        static float Signed(float angle) => angle > 180f ? angle - 360f : angle;
    }

    /// <summary>Wraps an angle into 0 (included) to 360.</summary>
    public static float Clamp0360(float angle)
    {
        float rest = angle - (MathF.Ceiling(angle / 360f) * 360f);
        return rest < 0f ? rest + 360f : rest;
    }

    public static string NameRemoveClone(string name) => name.Replace("(Clone)", "").Trim();

    /// <summary>"Car (2)" gives "Car".</summary>
    public static string RemoveBracketDuplicateName(string name) => BracketedSuffix().Replace(name, "");

    /// <summary>Every descendant, each followed by its own descendants.</summary>
    public static List<SceneObject> GetAllChilds(SceneObject root) =>
        [.. root.Transform.Children.SelectMany(child => GetAllChilds(child.SceneObject).Prepend(child.SceneObject))];

    /// <exception cref="InvalidOperationException">No object in the list has that name.</exception>
    public static Transform SearchTranformsByname(string name, List<SceneObject> list) =>
        list.Find(candidate => candidate.Name == name)?.Transform
        ?? throw new InvalidOperationException($"No object in the list is named \"{name}\".");

    /// <summary>A shuffled copy.</summary>
    public static List<string> ShuffleListWithOrderBy(List<string> list) => [.. list.OrderBy(_ => Rng.Value)];

    /// <summary>Stores a record as the file's whole content. A save that fails throws, and leaves the old file as it was.</summary>
    public static void Save<T>(T data, string filePath) => AtomicFile.Write(filePath, Nrbf.Write(data));

    /// <exception cref="IOException">The file is missing or damaged, or holds another record.</exception>
    public static T Load<T>(string filePath) => Nrbf.Read<T>(File.ReadAllBytes(filePath));

    [GeneratedRegex(@" \(.*\)")]
    private static partial Regex BracketedSuffix();
}
