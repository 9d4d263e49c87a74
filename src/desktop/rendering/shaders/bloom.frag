in vec2 uv;

uniform sampler2D mainTexture;
uniform vec4 spread;    // xy: the step between samples, z: the strength

out vec4 pixel;

vec3 sampleAt(vec2 offset)
{
    return textureLod(mainTexture, uv + offset, 0.0).rgb;
}

vec3 brightPartAt(vec2 offset)
{
    vec3 shown = sampleAt(offset);
    return shown * shown * smoothstep(0.78, 1.0, max(shown.r, max(shown.g, shown.b)));
}

void main()
{
    vec2 stride = spread.xy;
#if defined(BRIGHT_PARTS)
    vec2 across = vec2(stride.x, -stride.y);
    vec3 light = 0.25 * (brightPartAt(stride) + brightPartAt(-stride) + brightPartAt(across) + brightPartAt(-across));
#elif defined(BLUR)
    vec3 light = 0.2 * sampleAt(vec2(0.0))
        + 0.19 * (sampleAt(stride * 1.4) + sampleAt(stride * -1.4))
        + 0.13 * (sampleAt(stride * 3.4) + sampleAt(stride * -3.4))
        + 0.08 * (sampleAt(stride * 5.4) + sampleAt(stride * -5.4));
#else
    vec3 light = sampleAt(vec2(0.0));
#endif
    pixel = vec4(light * spread.z, 0.0);
}
