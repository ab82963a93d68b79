// Goes in front of every surface shader. Colours are as the screen shows them.
uniform vec4 Global_Sky_Color, Global_Ground_Color, Global_Shadow_Color;
uniform float Global_ShadowIntensity, Global_Contrast, Global_Brightness, Global_Saturation, Global_Gamma;
uniform vec4 hazeColor;
uniform float coverage, time;

// What a colour is multiplied by out of the sun: the shadow colour, with a little of the sky or the ground.
vec3 shade(float up)
{
    vec3 bounce = mix(Global_Ground_Color.rgb, Global_Sky_Color.rgb, up);
    return mix(vec3(1.0), Global_Shadow_Color.rgb, Global_ShadowIntensity) * mix(vec3(1.0), bounce, 0.2);
}

const vec3 lumaWeights = vec3(0.299, 0.587, 0.114);

// A thing that turns grey turns to ash: its darkest colours lift to a slate, its lightest to a pale stone, so that a red and
// black raider falls as a grey body and not as a black and white block.
vec3 ashen(vec3 color)
{
    return mix(vec3(0.42, 0.43, 0.47), vec3(0.84, 0.84, 0.86), dot(color, lumaWeights));
}

// The look is the saturation, the brightness and the haze.
vec3 graded(vec3 color, vec3 look)
{
    color = mix(ashen(color), color, clamp(look.x, 0.0, 1.0));
    color = mix(vec3(dot(color, lumaWeights)), color, max(look.x, 1.0) * Global_Saturation);
    color = (color - 0.5) * Global_Contrast + (0.5 + Global_Brightness + look.y);
#if CURVED
    color = pow(max(color, 0.0), vec3(1.0 / Global_Gamma));
#endif
    return mix(clamp(color, 0.0, 1.0), hazeColor.rgb * coverage, clamp(look.z, 0.0, 1.0));
}
