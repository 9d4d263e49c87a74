/*
 * Keeps, for each mesh, an upper bound on its vertex colours per sub-mesh. Of looks up the mesh's
 * entry and measures again when the mesh's version or sub-mesh count has changed; otherwise it
 * only reads an array.
 */
using System.Runtime.CompilerServices;

namespace Plover.Desktop;

/// <summary>The brightest vertex colour of each sub-mesh, channel by channel, measured once for each version of a mesh.</summary>
internal sealed class BrightestColors
{
    /// <summary>
    /// Holds its meshes weakly, so an entry does not keep its mesh in memory.
    /// </summary>
    private readonly ConditionalWeakTable<Mesh, Measured> measured = [];

    public Vector3 Of(Mesh mesh, int subMesh)
    {
        Measured entry = measured.GetValue(mesh, static _ => new Measured());
        if (entry.Version != mesh.Version || entry.PerSubMesh.Length != mesh.SubMeshCount)
        {
            entry.Measure(mesh);
        }

        return entry.PerSubMesh[subMesh];
    }

    private sealed class Measured
    {
        public int Version { get; private set; } = -1;

        public Vector3[] PerSubMesh { get; private set; } = [];

        public void Measure(Mesh mesh)
        {
            ReadOnlySpan<PackedColor> colors = mesh.Colors;
            PerSubMesh = new Vector3[mesh.SubMeshCount];
            for (int subMesh = 0; subMesh < PerSubMesh.Length; subMesh++)
            {
                // A vertex without a colour is white.
                Vector3 brightest = colors.IsEmpty ? Vector3.One : Vector3.Zero;
                foreach (int vertex in colors.IsEmpty ? [] : mesh.GetTriangles(subMesh))
                {
                    // Red (255, 0, 0) and green (0, 51, 0) give (1, 0.2, 0), a colour that neither
                    // vertex has. A sub-mesh without triangles stays black.
                    brightest = Vector3.Max(brightest, RgbOf(colors[vertex]));
                }

                PerSubMesh[subMesh] = brightest;
            }

            // Set last, so a measurement that throws is not taken for a finished one.
            Version = mesh.Version;
        }
    }

    public static Vector3 RgbOf(PackedColor color) => new Vector3(color.R, color.G, color.B) / byte.MaxValue;
}
