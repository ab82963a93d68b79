#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexOutline;
layout(location = 4) in vec4 vertexShape;
layout(location = 5) in vec3 vertexStyle;

uniform mat4 toClip;
uniform mat4 toMask;

out vec2 uv;
out vec2 maskPoint;
out vec4 color;
flat out vec4 outline;
flat out vec4 shape;
flat out vec3 style;

vec4 premultiplied(vec4 straight)
{
    return vec4(straight.rgb * straight.a, straight.a);
}

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    maskPoint = (toMask * vec4(position, 1.0)).xy;
    uv = texturePoint;
    color = premultiplied(vertexColor);
    outline = premultiplied(vertexOutline);
    shape = vertexShape;
    style = vertexStyle;
}
