namespace Plover.Engine.Graphics;

/// <summary>What one choice in the graphics settings buys.</summary>
/// <param name="ShadowMapSize">Texels along each of the sun's two shadow maps; 0 for no shadows.</param>
/// <param name="ShadowDistance">Metres from the camera at which shadows have faded out.</param>
/// <param name="EdgeSamples">Samples per pixel for smooth edges; 1 for none.</param>
/// <param name="LightCount">How many point and spot lights shine at once.</param>
/// <param name="Bloom">Whether bright things spill light around them.</param>
/// <param name="Anisotropy">Texture samples along a surface seen at a glancing angle; 1 for the cheapest filtering.</param>
/// <param name="DrawDistanceScale">Multiplies each renderer's draw distance.</param>
/// <param name="ReflectionScale">Resolution of a glossy floor's mirror image, relative to the picture.</param>
/// <param name="GlossDistance">
/// Metres beyond which only paint, glass and water mirror what is around them, and other surfaces are drawn matte; 0 for no limit.
/// </param>
/// <param name="BlurCopies">The most see-through copies drawn of one thing to blur its motion, as of a spinning rim.</param>
/// <param name="LampsInDaylight">Whether point and spot lights shine under a clear day's sun, where they are all but lost; in a studio they always do.</param>
/// <param name="CloudsInReflections">
/// Whether paint and glass mirror the clouds as well as the sky; without them they mirror its gradient alone, which a software
/// renderer shades much faster on the bodywork that fills the front of the picture.
/// </param>
/// <param name="ViewDistance">
/// Metres ahead beyond which a camera with a perspective shows nothing but fog and sky, and by which the fog has hidden
/// everything; 0 for the camera's own far clip and the atmosphere's own fog.
/// </param>
/// <param name="LightsCorners">
/// Whether matte surfaces that no shadow or lamp falls on are lit at their corners rather than at each pixel: alike on flat
/// faces, and much cheaper on a software renderer. Paint and glass out of doors then work out all but what they mirror at
/// their corners too, which changes smoothly across their faces.
/// </param>
/// <param name="CoarseScenery">Whether scenery put up in many copies is drawn as its coarser stand-in beyond that one's distance.</param>
/// <param name="MatteSmoothness">
/// The smoothness, 0 to 1, up to which a plain surface is drawn matte, as rubber or plastic whose faint sheen would hardly show;
/// 0 to draw every smooth one glossy.
/// </param>
/// <param name="DistantStandIns">
/// Whether a mesh that has a stand-in for the far distance, a car's body of a few dozen triangles, draws it there: a few
/// pixels across, it costs a software renderer for every triangle all the same.
/// </param>
/// <param name="GroupsShaders">
/// Whether solids at about the same distance from the camera are drawn grouped by the shader that draws them, rather than
/// strictly nearest first: a software renderer sets its pipeline up afresh at every change of shader, which costs it more
/// than a draw of a few hundred triangles.
/// </param>
public sealed record QualityLevel(
    string Name,
    int ShadowMapSize,
    float ShadowDistance,
    int EdgeSamples,
    int LightCount,
    bool Bloom,
    int Anisotropy,
    float DrawDistanceScale,
    float ReflectionScale,
    float GlossDistance,
    int BlurCopies,
    bool LampsInDaylight,
    bool CloudsInReflections,
    float ViewDistance,
    bool LightsCorners,
    bool CoarseScenery,
    bool DistantStandIns,
    float MatteSmoothness,
    bool GroupsShaders);
