// What is the same for everything in a view. ViewUniforms.cs mirrors this block.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 clipToRay;
    mat4 worldToShadow;     // to the far shadow map, -1..1 on each axis
    vec4 nearShadowScale;   // from the far map to the near one
    vec4 nearShadowOffset;
    vec3 eye;           float seconds;
    vec3 toSun;         float sunDiscCosine;
    vec3 sunLight;      float exposure;
    vec3 sunColor;      float sunGlow;
    vec3 skyLight;      float shadowTexel;      // 1 / the size of a map
    vec3 groundLight;   float shadowNudge;      // metres along the normal, in the far map
    vec3 zenith;        float stars;
    vec3 horizon;       float studio;
    vec3 groundColor;   float paintReflection;
    vec3 cloudColor;    float cloudCover;
    vec2 fogRamp;       vec2 pixelSize;
    float paintBrightness;
    float glassReflection;
};

// A gamma of 2 stands in for sRGB: it is close, and a power per pixel is dear on a software renderer.
vec3 toLinear(vec3 shown)
{
    return shown * shown;
}

// Leaves the middle tones as they were picked, rolls highlights off, and lets very bright colours burn to white.
vec3 toScreen(vec3 light)
{
    const float knee = 0.55;
    light *= exposure;
    light += 0.06 * max(max(light.r, max(light.g, light.b)) - 1.5, 0.0);
    vec3 over = max(light - knee, 0.0);
    return sqrt(min(light, knee) + (1.0 - knee) * over * inversesqrt(over * over + (1.0 - knee) * (1.0 - knee)));
}

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// Close to pow(base, power) for a base near 1, at a fraction of the cost.
float quickPower(float base, float power)
{
    float root = saturate(1.0 - (1.0 - base) * power * 0.125);
    root *= root;
    root *= root;
    return root * root;
}
