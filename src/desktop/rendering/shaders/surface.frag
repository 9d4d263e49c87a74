#include "view.glsl"
#include "environment.glsl"
#include "lighting.glsl"
#include "facets.glsl"

in vec3 position;
FACET in vec3 roughNormal;
in vec2 uv;
FACET in vec4 tint;

uniform vec4 color;
uniform vec4 darkColor;
uniform vec4 emission;      // w: how much the surface's own colours glow
uniform vec4 finish;        // smoothness, metallic, fog (0 or 1), hides what is behind (0 or 1)
uniform sampler2D mainTexture;
uniform sampler2D emissionTexture;
uniform sampler2D mirrorImage;

#ifdef VERTEX_LIT
FACET in vec4 lit;
#ifdef DOUBLE_SIDED
FACET in vec3 litBehind;
#endif
in float fogRise;
#endif

#ifdef GLOSS_AT_CORNERS
in vec3 mirroredRay;
in vec4 scatteredLight;
in vec4 flakes;
in float opacity;
in float fogRise;
#endif

out vec4 pixel;

// Straight alpha, in screen colours, without the material's colour.
vec4 pattern()
{
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, uv);
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb /= max(texel.a, 0.004);
#endif
    return tint * texel;
#else
    return tint;
#endif
}

vec3 surfaceNormal()
{
#ifdef WATER
    vec2 swell = texture(noiseMap, position.xz * 0.011 + seconds * vec2(0.004, 0.006)).ba;
    vec2 chop = texture(noiseMap, position.zx * 0.037 - seconds * vec2(0.014, 0.005)).ab;
    vec2 slope = (swell + chop - 1.0) * 0.55;
    return normalize(vec3(slope.x, 1.0, slope.y));
#else
    return normalize(gl_FrontFacing ? roughNormal : -roughNormal);
#endif
}

vec3 floorMirror()
{
    vec2 place = gl_FragCoord.xy * pixelSize;
    vec2 blur = vec2(pixelSize.x / pixelSize.y, 1.0) * 0.0014;
    return toLinear(0.5 * (texture(mirrorImage, place + blur).rgb + texture(mirrorImage, place - blur).rgb));
}

// The linear light that leaves a lit surface: rgb is scattered by it, and fades with its alpha; mirrored light does not.
vec3 shade(vec4 surface, out vec3 mirroredLight)
{
    vec3 normal = surfaceNormal();
    vec3 albedo = toLinear(surface.rgb * color.rgb);
#ifndef GLOSSY
    mirroredLight = vec3(0.0);
    return albedo * (gatherLight(position, normal, normal, 0.0).diffuse + emission.w);
#else
    vec3 toEye = normalize(eye - position);
    vec3 mirrored = reflect(-toEye, normal);
    float glancing = 1.0 - saturate(dot(normal, toEye));
    float fresnel = glancing * glancing * glancing * glancing;
    float smoothness = finish.x;

#if defined(CAR_PAINT)
    Lighting light = gatherLight(position, normal, mirrored, 420.0);
    albedo = toLinear(surface.rgb * mix(color.rgb, darkColor.rgb, smoothstep(0.12, 0.95, glancing))) * (paintBrightness * 0.72);
    float coat = paintReflection * 0.42 + 0.42 * fresnel;
    vec3 around = surroundings(mirrored, 0.0);
    vec3 flakes = albedo * (around * 0.45 + sunLight * (0.5 * quickPower(dot(toSun, mirrored), 7.0)));
    mirroredLight = around * coat + light.highlight * 2.2;
    return (albedo * (light.diffuse * 0.8 + emission.w) + flakes) * (1.0 - coat);
#elif defined(GLASS)
    Lighting light = gatherLight(position, normal, mirrored, 700.0);
    float coat = 0.09 + 0.03 * glassReflection + 0.55 * fresnel;
    mirroredLight = surroundings(mirrored, 0.0) * coat + light.highlight * 2.5;
    return albedo * (light.diffuse + emission.w) * (1.0 - coat);
#elif defined(WATER)
    Lighting light = gatherLight(position, normal, mirrored, 260.0);
    float coat = 0.04 + 0.62 * fresnel * glancing;
    mirroredLight = toLinear(skyGradient(abs(mirrored.y) + 0.04)) * coat + light.highlight * 2.5;
    return albedo * (light.diffuse + emission.w) * (1.0 - coat);
#elif defined(GLOSSY_FLOOR)
    float coat = smoothness * (0.3 + 0.7 * glancing * glancing);
    mirroredLight = floorMirror() * coat;
    return albedo * (gatherLight(position, normal, mirrored, 0.0).diffuse + emission.w) * (1.0 - coat * 0.5);
#else
    float polish = smoothness * smoothness;
    Lighting light = gatherLight(position, normal, mirrored, 4.0 + 300.0 * polish * polish);
    vec3 reflectance = mix(vec3(0.05 * smoothness), albedo, finish.y);
    mirroredLight = surroundings(mirrored, 0.6 * (1.0 - smoothness)) * mix(reflectance, vec3(1.0), 0.5 * fresnel * polish)
        + light.highlight * (reflectance * 0.6 + polish * polish);
    return albedo * (light.diffuse * (1.0 - 0.65 * finish.y) + emission.w);
#endif
#endif
}

vec3 emitted()
{
#ifdef EMISSION_MAP
    return emission.rgb * toLinear(texture(emissionTexture, uv).rgb);
#else
    return emission.rgb;
#endif
}

#if defined(GLOSS_AT_CORNERS)
// The same as the whole shading below for paint or glass out of doors, without shadows, lamps or textures, with all but what it
// mirrors from the corners.
void main()
{
    vec3 ray = normalize(mirroredRay);
    vec3 around = outdoors(ray, 0.0);
    float towardSun = dot(toSun, ray);
#if defined(CAR_PAINT)
    vec3 mirroredLight = around * scatteredLight.a + sunLight * (quickPower(towardSun, 420.0) * flakes.a * 2.2);
    vec3 underCoat = flakes.rgb * (around * 0.45 + sunLight * (0.5 * quickPower(towardSun, 7.0)));
    vec3 shown = toScreen(scatteredLight.rgb + underCoat + mirroredLight) * opacity;
#else
    vec3 mirroredLight = around * scatteredLight.a + sunLight * (quickPower(towardSun, 700.0) * flakes.a * 2.5);
    vec3 shown = toScreen(scatteredLight.rgb + mirroredLight);
#endif
    float clear = 1.0 - finish.z * saturate(fogRise);
    float alpha = opacity * finish.w;
    pixel = vec4(mix(horizon * alpha, shown, clear * (0.5 + 0.5 * clear)), alpha);
}
#elif defined(VERTEX_LIT)
// The same as the whole shading below for a matte surface without shadows, lamps or an emission map, with its light from the
// corners.
void main()
{
#ifdef TEXTURED
    vec4 texel = texture(mainTexture, uv);
#if defined(BLENDED) || defined(CUTOUT)
    texel.rgb /= max(texel.a, 0.004);
#endif
#else
    const vec4 texel = vec4(1.0);
#endif
    float alpha = lit.a * texel.a;
#ifdef CUTOUT
    if (alpha < 0.5)
    {
        discard;
    }
#endif
#ifdef BLENDED
    alpha = saturate(alpha);
#else
    alpha = 1.0;
#endif
#ifdef DOUBLE_SIDED
    vec3 light = gl_FrontFacing ? lit.rgb : litBehind;
#else
    vec3 light = lit.rgb;
#endif
#if defined(TEXTURED) && defined(TONE_AT_CORNERS)
    vec3 shown = light * texel.rgb * alpha;
#elif defined(TEXTURED)
    vec3 shown = toScreen(light * (texel.rgb * texel.rgb) + emission.rgb) * alpha;
#else
    vec3 shown = light * alpha;
#endif
    float clear = 1.0 - finish.z * saturate(fogRise);
    alpha *= finish.w;
    pixel = vec4(mix(horizon * alpha, shown, clear * (0.5 + 0.5 * clear)), alpha);
}
#else
void main()
{
    vec4 surface = pattern();
    float alpha = surface.a * color.a;
#ifdef CUTOUT
    if (alpha < 0.5)
    {
        discard;
    }
#endif
#ifdef BLENDED
    alpha = saturate(alpha);
#else
    alpha = 1.0;
#endif

    // Premultiplied from here on.
#if defined(UNLIT)
    vec3 shown = surface.rgb * color.rgb * alpha;
#elif defined(PARTICLE)
    vec3 shown = surface.rgb * color.rgb * sqrt(min((skyLight + sunLight * 0.6) * exposure + emission.w, 1.0)) * alpha;
#else
    vec3 mirroredLight;
    vec3 scattered = shade(surface, mirroredLight) + emitted();
#if defined(GLASS) || defined(WATER)
    vec3 shown = toScreen(scattered * (alpha * alpha) + mirroredLight);
#else
    vec3 shown = toScreen(scattered + mirroredLight) * alpha;
#endif
#endif

    float clear = 1.0 - finish.z * saturate(fogRamp.x / gl_FragCoord.w + fogRamp.y);
    alpha *= finish.w;
    pixel = vec4(mix(horizon * alpha, shown, clear * (0.5 + 0.5 * clear)), alpha);
}
#endif
