layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 color;

uniform vec4 screenSize;

out vec2 uv;
out vec4 paint;

void main()
{
    uv = vec2(cornerUv.x, 1.0 - cornerUv.y);
    paint = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position / screenSize.xy * 2.0 - 1.0, 0.0, 1.0);
}
