in vec2 uv;
in vec4 tint;

uniform vec4 screen;
uniform vec4 emission;
uniform sampler2D mainTexture;

out vec4 pixel;

#ifdef WIPE
// Staggered bars with slanted ends run in from the left and out to the right, each with a stripe at both ends.
vec4 wipe(vec4 body)
{
    const float bars = 6.0;
    const float stagger = 0.3;
    const float slant = 0.18;
    const float stripe = 0.04;
    const float way = 1.0 + stagger + slant + 2.0 * stripe;

    vec2 place = gl_FragCoord.xy * screen.xy;
    float along = place.x + (1.0 - place.y) * slant + stagger * fract(floor(place.y * bars) * 0.382) + stripe;
    float front = screen.w * 2.0 * way;
    float inside = min(front - along, along - (front - way));
    vec4 striped = mix(vec4(emission.rgb, 1.0) * body.a, body, clamp((inside - stripe) / screen.x + 1.0, 0.0, 1.0));
    return striped * clamp(inside / screen.x, 0.0, 1.0);
}
#endif

void main()
{
#ifdef TEXTURED
    pixel = tint * texture(mainTexture, uv);
#else
    pixel = tint;
#endif
#ifdef WIPE
    pixel = wipe(pixel);
#endif
}
