// Colours are as the screen shows them, and the result has its alpha premultiplied.
uniform vec4 Global_Sky_Color, Global_Ground_Color, Global_Shadow_Color;
uniform float Global_RampThreshold, Global_RampSmooth, Global_CastedShadowIntensity, Global_ShadowIntensity;
uniform float Global_Contrast, Global_Brightness, Global_Saturation, Global_Gamma;
uniform vec4 sunColor, hazeColor, _ShallowColor;
uniform float time, coverage;
uniform sampler2D picture;

in vec4 paint;
in vec4 look;
#if defined(TOON) || defined(FOG) || SHADOWED
in vec4 light;
#endif
#if TEXTURED || defined(WATER)
in vec4 place;
#endif
out vec4 result;

#if SHADOWED
uniform sampler2DShadow shadowMap;
in float shadowDepth;

float tap(float x, float y)
{
    return texture(shadowMap, vec3(light.zw + vec2(x, y) / SHADOW_RESOLUTION, shadowDepth));
}

// 1 in the sun, less in a cast shadow. Shadows fade out toward the edge of their map.
float unshadowed()
{
    // The fewest looks that soften an edge in every direction: without a graphics card, each is dear.
    float open = (tap(0.2, 0.85) + tap(-0.83, -0.25) + tap(0.63, -0.6)) / 3.0;
    vec2 fromMiddle = abs(light.zw - 0.5);
    float inside = clamp((0.5 - max(fromMiddle.x, fromMiddle.y)) * 50.0, 0.0, 1.0);
    return 1.0 - (1.0 - open) * inside * Global_CastedShadowIntensity;
}
#else
float unshadowed() { return 1.0; }
#endif

// What a colour is multiplied by out of the sun: the shadow colour, with a little of the sky or the ground.
vec3 shade(float up)
{
    vec3 bounce = mix(Global_Ground_Color.rgb, Global_Sky_Color.rgb, up);
    return mix(vec3(1.0), Global_Shadow_Color.rgb, Global_ShadowIntensity) * mix(vec3(1.0), bounce, 0.2);
}

#ifdef TOON
vec3 toon(vec3 color)
{
    float cosine = gl_FrontFacing ? light.x : -light.x;
    float ramp = clamp((cosine - Global_RampThreshold) / max(Global_RampSmooth, 0.001) + 0.5, 0.0, 1.0);
    float sunlit = ramp * ramp * (3.0 - 2.0 * ramp) * unshadowed();

    // Both sides of the ramp keep a little of the cosine, so that neighbouring facets never merge.
    vec3 lit = sunColor.rgb * (0.8 + 0.25 * cosine);
    vec3 shaded = shade(light.y) * (1.0 + 0.12 * min(cosine, 0.0));
    float rim = smoothstep(0.6, 0.95, look.w) * (0.03 + 0.11 * sunlit);

    // Multiplying alone could never cool a colour that has no blue in it, such as grass.
    vec3 glow = Global_Shadow_Color.rgb * Global_Shadow_Color.rgb * (Global_ShadowIntensity * 0.2 * color.g);
    return mix(color * shaded + glow, color * lit, sunlit) + rim * sunColor.rgb;
}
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
    return color * mix(shade(1.0), vec3(1.0), 0.35 + 0.65 * unshadowed());
}
#endif

void main()
{
    vec3 color = paint.rgb;
    float alpha = paint.a;
#if TEXTURED
    vec4 texel = texture(picture, place.xy);
    color *= texel.rgb / max(texel.a, 0.001);
    alpha *= texel.a;
#endif

#if defined(TOON)
    color = toon(color);
#elif defined(WATER)
    color = water(color);
#elif defined(FOG)
    color *= mix(mix(shade(light.y), vec3(1.0), 0.55), vec3(1.0), smoothstep(-0.2, 0.9, light.x));
    alpha *= 1.0 - smoothstep(0.45, 0.95, look.w);
#endif

    color = mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, look.x * Global_Saturation);
    color = (color - 0.5) * Global_Contrast + (0.5 + Global_Brightness + look.y);
#if CURVED
    color = pow(max(color, 0.0), vec3(1.0 / Global_Gamma));
#endif
    color = mix(clamp(color, 0.0, 1.0), hazeColor.rgb * coverage, clamp(look.z, 0.0, 1.0));

#if BLENDED
    result = vec4(color, coverage) * alpha;
#else
    result = vec4(color, 1.0);
#endif
}
