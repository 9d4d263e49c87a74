layout(location = 0) in vec2 pixelPosition;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;

uniform vec4 screen;    // xy: 1 / size in pixels, z: hides what is behind (0 or 1), w: progress of a wipe
uniform vec4 color;

out vec2 uv;
out vec4 tint;

void main()
{
    uv = cornerUv;
    tint = cornerColor * color;
    tint = vec4(tint.rgb, screen.z) * tint.a;
    gl_Position = vec4(pixelPosition * screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
