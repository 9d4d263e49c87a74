#include "view.glsl"
#include "facets.glsl"
#if defined(VERTEX_LIT) || defined(GLOSS_AT_CORNERS)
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

#ifdef GLOSS_AT_CORNERS
// Paint and glass change their colour and sheen smoothly across a face, so only what they mirror is worked out at each pixel.
uniform vec4 color;
uniform vec4 darkColor;
uniform vec4 emission;
out vec3 mirroredRay;       // the view mirrored by the surface, made unit length at each pixel
out vec4 scatteredLight;    // rgb: the linear light that leaves it, less what it mirrors; a: the share of the surroundings it mirrors
out vec4 flakes;            // rgb: the paint's colour under the coat, which takes up mirrored light as well; a: how the face meets the sun
out float opacity;
out float fogRise;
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
#elif defined(TONE_AT_CORNERS)
    // Lit too dimly anywhere to reach the knee of the tone curve, where the curve is a square root, so that a texel only
    // scales the colour on screen.
    lit.rgb = sqrt(lit.rgb * exposure);
#ifdef DOUBLE_SIDED
    litBehind = sqrt(litBehind * exposure);
#endif
#endif
    fogRise = fogRamp.x * gl_Position.w + fogRamp.y;
#endif

#ifdef GLOSS_AT_CORNERS
    vec3 normal = normalize(roughNormal);
    vec3 toEye = normalize(eye - position);
    mirroredRay = reflect(-toEye, normal);
    float glancing = 1.0 - saturate(dot(normal, toEye));
    float fresnel = glancing * glancing * glancing * glancing;
    vec3 diffuse = gatherLight(position, normal, mirroredRay, 0.0).diffuse;
    float facing = saturate(dot(normal, toSun) * 8.0);
    opacity = tint.a * color.a;
#ifdef BLENDED
    opacity = saturate(opacity);
#else
    opacity = 1.0;
#endif
#if defined(CAR_PAINT)
    vec3 albedo = toLinear(tint.rgb * mix(color.rgb, darkColor.rgb, smoothstep(0.12, 0.95, glancing))) * (paintBrightness * 0.72);
    float coat = paintReflection * 0.42 + 0.42 * fresnel;
    scatteredLight = vec4(albedo * (diffuse * 0.8 + emission.w) * (1.0 - coat) + emission.rgb, coat);
    flakes = vec4(albedo * (1.0 - coat), facing);
#elif defined(GLASS)
    vec3 albedo = toLinear(tint.rgb * color.rgb);
    float coat = 0.09 + 0.03 * glassReflection + 0.55 * fresnel;
    scatteredLight = vec4((albedo * (diffuse + emission.w) * (1.0 - coat) + emission.rgb) * (opacity * opacity), coat);
    flakes = vec4(0.0, 0.0, 0.0, facing);
#endif
    fogRise = fogRamp.x * gl_Position.w + fogRamp.y;
#endif
}
