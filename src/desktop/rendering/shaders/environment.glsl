// The sky, in screen colours, and the surroundings that glossy surfaces mirror.
uniform sampler2D noiseMap;     // r: clouds, g: their shading, ba: ripple slopes

vec3 skyGradient(float height)
{
    float haze = 1.0 - saturate(height);
    haze *= haze;
    return mix(zenith, horizon, haze * haze);
}

vec3 addClouds(vec3 sky, vec3 direction, vec3 backLight)
{
    vec2 place = direction.xz * (0.21 / (abs(direction.y) + 0.16)) + seconds * vec2(0.0011, 0.0004);
    vec2 cloud = textureLod(noiseMap, place, 0.0).rg;
    float thickness = cloud.r - mix(0.82, 0.22, cloudCover);
    float cover = smoothstep(0.0, 0.09, thickness) * smoothstep(0.015, 0.2, direction.y);
    float shade = saturate(thickness * 1.3 + (cloud.g - cloud.r) * 2.5);
    return mix(sky, mix(cloudColor, mix(sky, cloudColor, 0.5) * 0.86, shade) + backLight, cover * 0.94);
}

vec3 studioLamps(vec3 direction)
{
    vec2 ceiling = abs(direction.xz) / max(direction.y, 0.02);
    float strips = (1.0 - smoothstep(0.16, 0.24, abs(ceiling.x - 0.55))) * (1.0 - smoothstep(2.2, 3.2, ceiling.y));
    float softBoxes = smoothstep(0.08, 0.11, direction.y) * (1.0 - smoothstep(0.11, 0.42, direction.y)) * smoothstep(0.25, 0.7, abs(direction.x));
    return vec3(0.02, 0.024, 0.034) * (1.2 + direction.y) + vec3(0.95, 0.98, 1.05) * (2.2 * strips + 0.9 * softBoxes);
}

// Linear light from a direction out of doors. A ragged skyline gives bodywork a crisp edge to mirror.
vec3 outdoors(vec3 direction, float blur)
{
    vec3 sky = skyGradient(direction.y);
#if (defined(CAR_PAINT) || defined(GLASS)) && defined(CLOUDS)
    sky = addClouds(sky, direction, vec3(0.0));
#endif
    float skyline = 0.03 + 0.05 * abs(fract(direction.x * 2.3 + direction.z * 1.1) - 0.5) + 0.04 * abs(fract(direction.z * 4.7) - 0.5);
    float edge = 0.012 + blur;
    return mix(groundColor, toLinear(sky), smoothstep(-edge, edge, direction.y - skyline));
}

// Linear light from a direction, out of doors or, in part or whole, in the studio.
vec3 surroundings(vec3 direction, float blur)
{
#ifdef OUTDOORS
    return outdoors(direction, blur);
#else
    return mix(outdoors(direction, blur), mix(studioLamps(direction), skyLight, saturate(blur * 1.5)), studio);
#endif
}
