#include "view.glsl"

// One triangle that covers the viewport, at the far plane, with the way that the view looks through each of its corners.
out vec3 ray;

void main()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2) * 2.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);

    // The way is linear across the picture, so it is worked out here once and only made unit length for each pixel.
    ray = (clipToRay * gl_Position).xyz;

    // The sky is worked out only above the horizon, where it is more than one colour.
    gl_ClipDistance[0] = ray.y;
}
