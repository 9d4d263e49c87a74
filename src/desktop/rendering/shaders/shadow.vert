layout(location = 0) in vec3 localPosition;
layout(location = 2) in vec2 localUv;
layout(location = 4) in mat4x3 placement;

uniform mat4 worldToMap;
uniform vec4 tiling;

out vec2 uv;

void main()
{
    uv = localUv * tiling.xy + tiling.zw;
    gl_Position = worldToMap * vec4(placement * vec4(localPosition, 1.0), 1.0);
}
