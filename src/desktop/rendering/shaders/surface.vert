#include "view.glsl"
#include "facets.glsl"
#ifdef VERTEX_LIT
#include "lighting.glsl"
#endif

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

#ifdef VERTEX_LIT
// A matte surface in no shadow and no lamp's light is lit alike at every pixel of a flat face, so it is lit at the corners.
uniform vec4 color;
uniform vec4 emission;
FACET out vec4 lit;         // rgb: the light the front scatters before the texture, or without one its colour on screen; a: opacity
#ifdef DOUBLE_SIDED
FACET out vec3 litBehind;
#endif
out float fogRise;          // reaches 1 where the fog is whole
#endif

void main()
{
    position = placement * vec4(localPosition, 1.0);

    // Dividing by the squared scale keeps normals true under uneven scaling.
    vec3 scaleSquared = vec3(dot(placement[0], placement[0]), dot(placement[1], placement[1]), dot(placement[2], placement[2]));
    roughNormal = mat3(placement) * (localNormal / max(scaleSquared, 1e-12));
    uv = localUv * tiling.xy + tiling.zw;
    tint = vertexColor * instanceTint;
    gl_Position = worldToClip * vec4(position, 1.0);

#ifdef VERTEX_LIT
    vec3 normal = normalize(roughNormal);
    vec3 albedo = toLinear(tint.rgb * color.rgb);
    lit = vec4(albedo * (gatherLight(position, normal, normal, 0.0).diffuse + emission.w), tint.a * color.a);
#ifdef DOUBLE_SIDED
    litBehind = albedo * (gatherLight(position, -normal, -normal, 0.0).diffuse + emission.w);
#endif
#ifndef TEXTURED
    // Without a texture, the colour on screen is alike across a flat face too.
    lit.rgb = toScreen(lit.rgb + emission.rgb);
#ifdef DOUBLE_SIDED
    litBehind = toScreen(litBehind + emission.rgb);
#endif
#endif
    fogRise = fogRamp.x * gl_Position.w + fogRamp.y;
#endif
}
