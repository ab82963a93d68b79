// The result has its alpha premultiplied.
uniform vec4 _ShallowColor;
uniform float Global_CastedShadowIntensity;
uniform sampler2D picture;

in vec4 paint;
in vec3 paintInShadow;
in vec3 look;
in vec3 light;
in vec3 inShadowMap;
in vec4 place;
out vec4 result;

#if SHADOW_TAPS > 0
uniform sampler2DShadow shadowMap;

float tap(float x, float y)
{
    return texture(shadowMap, inShadowMap + vec3(x, y, 0.0) / SHADOW_RESOLUTION);
}

// 0 in the sun, 1 in a cast shadow. Shadows fade out toward the edge of their map.
float shadow()
{
#if SHADOW_TAPS == 1
    float open = tap(0.0, 0.0);
#elif SHADOW_TAPS == 2
    float open = (tap(0.5, 0.5) + tap(-0.5, -0.5)) / 2.0;
#else
    float open = (tap(0.2, 0.85) + tap(-0.83, -0.25) + tap(0.63, -0.6)) / 3.0;
#endif
    vec2 fromMiddle = abs(inShadowMap.xy - 0.5);
    return (1.0 - open) * clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 50.0, 0.0, 1.0);
}
#else
float shadow() { return 0.0; }
#endif

#ifdef WATER
vec3 water(vec3 deep)
{
    vec2 at = place.zw;
    float swell = sin(at.x * 0.55 + time * 0.6 + 1.7 * sin(at.y * 0.41 - time * 0.35));
    float ripple = sin(at.y * 2.3 + time * 0.9 + swell * 1.9 + 0.7 * sin(at.x * 2.1 - time * 0.8));
    float patches = sin(at.x * 1.7 - at.y * 0.9 + swell * 1.3 - time * 0.5);
    float shore = place.x + 0.1 * swell + 0.05 * ripple;

    vec3 color = mix(_ShallowColor.rgb, deep, smoothstep(0.0, 4.5, shore)) * (1.0 + 0.025 * swell);
    color += 0.045 * smoothstep(0.45, 0.6, ripple);
    float crest = smoothstep(1.84, 1.93, ripple + patches) * 0.55;

    // A lip of foam that breathes at the shore, and thin lines that roll in toward it.
    float lip = 1.0 - smoothstep(0.0, 0.07, shore - 0.42 - 0.13 * sin(time * 1.3));
    float roller = smoothstep(0.8, 0.92, sin(shore * 5.0 + time * 1.3)) * (1.0 - smoothstep(0.5, 2.1, shore + 0.3 * patches));
    color = mix(color, vec3(1.0), max(max(lip, roller) * 0.92, crest));
    return color * mix(shade(1.0), vec3(1.0), 1.0 - 0.65 * shadow() * Global_CastedShadowIntensity);
}
#endif

void main()
{
#ifdef TOON
    vec3 color = mix(paint.rgb, paintInShadow, shadow());
#else
    vec3 color = paint.rgb;
#endif
    float alpha = paint.a;
#if TEXTURED
    vec4 texel = texture(picture, place.xy);
    color *= texel.rgb / max(texel.a, 0.001);
    alpha *= texel.a;
#endif

#if defined(WATER)
    color = water(color);
#elif defined(FOG)
    color *= mix(mix(shade(light.y), vec3(1.0), 0.55), vec3(1.0), smoothstep(-0.2, 0.9, light.x));
    alpha *= 1.0 - smoothstep(0.45, 0.95, light.z);
#endif
#ifndef TOON
    color = graded(color, look);
#endif

#if BLENDED
    result = vec4(color, coverage) * alpha;
#else
    result = vec4(color, 1.0);
#endif
}
