#include "view.glsl"
#include "facets.glsl"

layout(location = 0) in vec3 localPosition;
layout(location = 1) in vec3 localNormal;
layout(location = 2) in vec2 localUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4x3 placement;
layout(location = 8) in vec4 instanceTint;

uniform vec4 tiling;

out vec3 position;
FACET out vec3 roughNormal;
out vec2 uv;
FACET out vec4 tint;

void main()
{
    position = placement * vec4(localPosition, 1.0);

    // Dividing by the squared scale keeps normals true under uneven scaling.
    vec3 scaleSquared = vec3(dot(placement[0], placement[0]), dot(placement[1], placement[1]), dot(placement[2], placement[2]));
    roughNormal = mat3(placement) * (localNormal / max(scaleSquared, 1e-12));
    uv = localUv * tiling.xy + tiling.zw;
    tint = vertexColor * instanceTint;
    gl_Position = worldToClip * vec4(position, 1.0);
}
