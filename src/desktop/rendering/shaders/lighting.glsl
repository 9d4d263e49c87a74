// The light that falls on a point: ambient, the sun and its shadow, and lamps.
struct Lighting
{
    vec3 diffuse;
    vec3 highlight;
};

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;      // the near map on the left, the far one on the right

float sunVisibility(vec3 position, vec3 normal)
{
    vec3 far = (worldToShadow * vec4(position, 1.0)).xyz;
    vec3 near = far * nearShadowScale.xyz + nearShadowOffset.xyz;
    bool isNear = max(abs(near.x), max(abs(near.y), abs(near.z))) < 0.97;

    // Looking up a little off the surface keeps it from shadowing itself.
    vec3 nudge = mat3(worldToShadow) * normal * shadowNudge;
    vec3 place = (isNear ? near + nudge * vec3(1.0, 1.0, nearShadowScale.z / nearShadowScale.x) : far + nudge) * 0.5 + 0.5;
    place.x = place.x * 0.5 + (isNear ? 0.0 : 0.5);

    vec2 spread = vec2(0.5, 1.0) * shadowTexel * 0.6;
    float lit = texture(shadowMap, place + vec3(spread, 0.0))
        + texture(shadowMap, place - vec3(spread, 0.0))
        + texture(shadowMap, place + vec3(spread.x, -spread.y, 0.0))
        + texture(shadowMap, place - vec3(spread.x, -spread.y, 0.0));
    return mix(lit * 0.25, 1.0, smoothstep(0.75, 0.97, max(length(far.xy), abs(far.z))));
}
#endif

#ifdef LAMPS
// Three for each lamp: position and 1 / range squared; light and cone scale; axis and cone offset.
uniform vec4 lamps[MAX_LAMPS * 3];
#endif

float highlightOf(vec3 toLight, vec3 mirrored, float sharpness)
{
#ifdef GLOSSY
    return quickPower(dot(toLight, mirrored), sharpness);
#else
    return 0.0;
#endif
}

Lighting gatherLight(vec3 position, vec3 normal, vec3 mirrored, float sharpness)
{
    float facing = saturate(dot(normal, toSun));
    vec3 sun = sunLight;
#ifdef SHADOWS
    sun *= sunVisibility(position, normal);
#endif

    // One side of the sky is a little brighter, so that walls in the shade can be told apart.
    vec3 ambient = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) * (1.0 + dot(normal.xz, vec2(0.16, -0.08)));
    Lighting light = Lighting(
        ambient + sun * facing,
        sun * (highlightOf(toSun, mirrored, sharpness) * saturate(facing * 8.0)));

#ifdef LAMPS
    for (int i = 0; i < LAMP_COUNT * 3; i += 3)
    {
        vec3 toLamp = lamps[i].xyz - position;
        float distanceSquared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(distanceSquared);
        float falloff = saturate(1.0 - distanceSquared * lamps[i].w) * saturate(dot(toLamp, lamps[i + 2].xyz) * lamps[i + 1].w + lamps[i + 2].w);

        // The light wraps round a little, or a head light would only graze the road and leave no pool.
        float wrapped = saturate(dot(normal, toLamp) * 0.75 + 0.25);
        vec3 arriving = lamps[i + 1].rgb * (falloff * falloff * wrapped);
        light.diffuse += arriving;
        light.highlight += arriving * highlightOf(toLamp, mirrored, sharpness);
    }
#endif
    return light;
}
