// Vertices arrive in the world already. Faces are flat, so all that can be worked out here is: a software device runs
// the pixel shader for hidden pixels too, and for the whole of every 4 x 4 block that a triangle touches.
layout(location = 0) in vec4 position; // w: saturation
layout(location = 1) in vec4 normal;   // w: brightness
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 toClip, toShadow;
uniform vec3 eye, toSun;
uniform vec4 sunColor;
uniform vec2 hazeRange, scroll;
uniform float shadowTexelSize, twoSided, _Height, Global_RampThreshold, Global_RampSmooth, Global_CastedShadowIntensity;

// Each shading reads a few of these, and pays for no others.
out vec4 paint;
out vec3 paintInShadow;
out vec3 look;
out vec3 light; // cosine to the sun, how far the surface faces up, how far it turns from the eye
out vec3 inShadowMap;
out vec4 place; // texture point, x and z in the world

vec3 toon(float cosine, float up, float rim, float unshadowed)
{
    float ramp = clamp((cosine - Global_RampThreshold) / max(Global_RampSmooth, 0.001) + 0.5, 0.0, 1.0);
    float sunlit = ramp * ramp * (3.0 - 2.0 * ramp) * unshadowed;

    // Both sides of the ramp keep a little of the cosine, so that neighbouring facets never merge.
    vec3 lit = sunColor.rgb * (0.8 + 0.25 * cosine);
    vec3 shaded = shade(up) * (1.0 + 0.12 * min(cosine, 0.0));
    float sheen = smoothstep(0.6, 0.95, rim) * (0.03 + 0.11 * sunlit);

    // Multiplying alone could never cool a colour that has no blue in it, such as grass.
    vec3 glow = Global_Shadow_Color.rgb * Global_Shadow_Color.rgb * (Global_ShadowIntensity * 0.2 * color.g);
    return mix(color.rgb * shaded + glow, color.rgb * lit, sunlit) + sheen * sunColor.rgb;
}

void main()
{
    vec3 world = position.xyz;
    vec3 facing = normal.xyz * inversesqrt(max(dot(normal.xyz, normal.xyz), 1e-12));
    paint = color;

#ifdef FOG
    world += 0.22 * sin(time * vec3(0.5, 0.7, 0.4) + world.zxx * vec3(0.45, 0.5, 0.35));
    world.y += _Height * 0.1;
    paint.a *= 1.0 - clamp(_Height / -40.0, 0.0, 1.0);
#endif

    float away = distance(eye, world);
    float toEye = dot(facing, eye - world) / away;
    float cosine = dot(facing, toSun);
    float up = facing.y * 0.5 + 0.5;
    float rim = 1.0 - abs(toEye);
    look = vec3(position.w, normal.w, (away - hazeRange.x) * hazeRange.y);

#ifdef TOON
    cosine *= toEye * twoSided < 0.0 ? -1.0 : 1.0;
    paint.rgb = graded(toon(cosine, up, rim, 1.0), look);
    paintInShadow = graded(toon(cosine, up, rim, 1.0 - Global_CastedShadowIntensity), look);
#endif
    light = vec3(cosine, up, rim);
    place = vec4(uv + scroll, world.xz);

    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    inShadowMap = (toShadow * vec4(world + facing * shadowTexelSize * 1.6, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = toClip * vec4(world, 1.0);
}
