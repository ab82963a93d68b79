// Vertices arrive in the world already. SurfaceShaders puts the version and the switches in front.
layout(location = 0) in vec4 position; // w: saturation
layout(location = 1) in vec4 normal;   // w: brightness
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 toClip, toShadow;
uniform vec3 eye, toSun;
uniform vec2 hazeRange, scroll;
uniform float time, shadowTexelSize, _Height;

out vec4 paint;
out vec4 look; // saturation, brightness, haze, how far the surface turns from the eye
#if defined(TOON) || defined(FOG) || SHADOWED
out vec4 light; // cosine to the sun, how far the surface faces up, the point in the shadow map
#endif
#if SHADOWED
out float shadowDepth;
#endif
#if TEXTURED || defined(WATER)
out vec4 place; // texture point, x and z in the world
#endif

void main()
{
    vec3 world = position.xyz;
    vec3 facing = normal.xyz * inversesqrt(max(dot(normal.xyz, normal.xyz), 1e-12));
    paint = color;

#ifdef FOG
    float gone = clamp(_Height / -40.0, 0.0, 1.0);
    world += 0.22 * sin(time * vec3(0.5, 0.7, 0.4) + world.zxx * vec3(0.45, 0.5, 0.35));
    world.y += _Height * 0.1;
    paint.a *= 1.0 - gone;
#endif

    vec3 toEye = eye - world;
    float away = length(toEye);
    look = vec4(position.w, normal.w, (away - hazeRange.x) * hazeRange.y, 1.0 - abs(dot(facing, toEye)) / away);

#if defined(TOON) || defined(FOG) || SHADOWED
    light = vec4(dot(facing, toSun), facing.y * 0.5 + 0.5, 0.0, 0.0);
#endif
#if SHADOWED
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vec3 inShadowMap = (toShadow * vec4(world + facing * shadowTexelSize * 1.6, 1.0)).xyz * 0.5 + 0.5;
    light.zw = inShadowMap.xy;
    shadowDepth = inShadowMap.z;
#endif
#if TEXTURED || defined(WATER)
    place = vec4(uv + scroll, world.xz);
#endif
    gl_Position = toClip * vec4(world, 1.0);
}
