#include "view.glsl"
#include "environment.glsl"

in vec3 ray;

out vec4 pixel;

vec3 scramble(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

float starAt(vec3 direction)
{
    vec3 place = direction * 70.0;
    vec3 chance = scramble(floor(place));
    float core = saturate(1.0 - length(fract(place) - 0.2 - chance * 0.6) * 5.5);
    return core * 2.0 * chance.x * chance.y * chance.z * chance.z * saturate(direction.y * 4.0);
}

void main()
{
    vec3 direction = normalize(ray);
    float towardsSun = dot(direction, toSun);

    // The glow ends at the horizon, where the sky must meet the fog unseen.
    float aboveHorizon = smoothstep(0.0, 0.05, direction.y);
#ifdef NO_SUN
    // Far from the sun, its disc and the narrow part of its glow add less than a step of colour.
    float glow = sunGlow * aboveHorizon * 0.4 * quickPower(towardsSun, 6.0);
#else
    float glow = sunGlow * aboveHorizon * (0.4 * quickPower(towardsSun, 6.0) + 0.6 * quickPower(towardsSun, 90.0));
#endif
    vec3 sky = skyGradient(direction.y);
    sky += (1.0 - sky) * sunColor * glow;
#ifdef STARS
    sky += stars * starAt(direction);
#endif

#ifndef NO_SUN
    float fromSun = (1.0 - towardsSun) / max(1.0 - sunDiscCosine, 1e-9);
    float disc = saturate(5.0 - 5.0 * fromSun) + 0.5 / (1.0 + fromSun);
    sky = mix(sky, sunColor * 0.4 + 0.75, saturate(disc) * aboveHorizon);
#endif
#ifdef CLOUDS
    sky = addClouds(sky, direction, sunColor * (1.0 - cloudColor * 0.7) * glow);
#endif

    // A grain finer than one step of colour hides the bands of a slow gradient.
    pixel = vec4(sky + (fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5) / 255.0, 1.0);
}
